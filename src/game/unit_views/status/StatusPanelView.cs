namespace Brevane.Game;

/// <summary>What the unit and gear status panels share: the five buttons with the actions that the screen supplies.</summary>
public abstract class StatusPanelView : Component
{
    public const string Set = "セット";
    public const string Eject = "外す";
    public const string Details = "詳細";
    public const string Strengthen = "強化";

    internal readonly StatusPanel panel = new();

    /// <summary>The record shown is at its maximum level.</summary>
    public bool isMaxLv;

    /// <summary>The record shown or previewed is at its maximum level.</summary>
    public bool isCalcMaxLv;

    public Action? DetailAction { get => panel.DetailAction; set => panel.DetailAction = value; }
    public Action? SetAction { get => panel.SetAction; set => panel.SetAction = value; }
    public Action? EjectAction { get => panel.EjectAction; set => panel.EjectAction = value; }
    public Action? StrengthAction { get => panel.StrengthAction; set => panel.StrengthAction = value; }
    public Action? LimitAction { get => panel.LimitAction; set => panel.LimitAction = value; }

    public void OnDetail() => panel.DetailAction?.Invoke();
    public void OnSet() => panel.SetAction?.Invoke();
    public void OnEject() => panel.EjectAction?.Invoke();
    public void OnStrength() => panel.StrengthAction?.Invoke();
    public void OnLimit() => panel.LimitAction?.Invoke();

    public void DetailEvent(Action action) => panel.DetailAction = action;
    public void SetEvent(Action action) => panel.SetAction = action;
    public void EjectEvent(Action action) => panel.EjectAction = action;
    public void StrengthEvent(Action action) => panel.StrengthAction = action;
    public void LimitEvent(Action action) => panel.LimitAction = action;

    public Node DetailButton() => panel._DetailButton;
    public Node SetButton() => panel._SetButton;
    public Node EjectButton() => panel._EjectButton;
    public Node StrengthButton() => panel._StrengthButton;
    public Node LimitButton() => panel._LimitButton;

    /// <summary>The panel's frame, with the subclass's skill tabs and icons.</summary>
    protected Node Build(string name, Node tabs, Node skillIcon, string limitCaption) =>
        panel.Build(name, tabs, skillIcon, limitCaption, OnDetail, OnSet, OnEject, OnStrength, OnLimit).With(this);
}
