namespace Brevane.Game;

public abstract partial class BaseConfig
{
    /// <summary>The place that the x and y inputs and the preview last agreed on.</summary>
    public float _lastx;

    public float _lasty;

    /// <summary>The text of an input, by its place in <see cref="Fields"/>.</summary>
    protected string Typed(int input) => fields[input].Input.Get<InputField>().Value;

    protected bool IsOn(int input) => fields[input].Input.Get<Toggle>().IsOn;

    protected void Type(int input, string text) => fields[input].Input.Get<InputField>().Value = text;

    /// <summary>Whether an input holds a number to use now: empty or a lone minus sign is a number still being typed.</summary>
    protected bool Usable(int input, out float value)
    {
        value = 0;
        return Typed(input) is not ("" or "-") && ConfigField.TryReal(Typed(input), out value);
    }

    /// <summary>Puts a new preview where the inputs say, behind the dialog.</summary>
    protected Node Place(Node preview, int x, int y)
    {
        _ControlObject?.Destroy();
        _ControlObject = PreviewRoot.AddChild(preview);
        ConfigField.TryWhole(Typed(x), out var left);
        ConfigField.TryWhole(Typed(y), out var up);
        preview.Position = new(left, up);
        (_lastx, _lasty) = (ConfigField.TryReal(Typed(x), out var realX) ? realX : 0, ConfigField.TryReal(Typed(y), out var realY) ? realY : 0);
        return preview;
    }

    /// <summary>Typed numbers move the preview; otherwise a drag may have, and its whole-numbered place is typed in.</summary>
    protected void SyncPlace(Node preview, int x, int y)
    {
        if (!Usable(x, out var typedX) || !Usable(y, out var typedY))
            return;
        var place = preview.Position;
        if (typedX != _lastx || typedY != _lasty)
        {
            place = new((int)typedX, (int)typedY);
            (_lastx, _lasty) = (place.X, place.Y);
        }
        else
        {
            (_lastx, _lasty) = (place.X, place.Y);
            Type(x, $"{(int)place.X}");
            Type(y, $"{(int)place.Y}");
        }
        preview.Position = place;
    }
}
