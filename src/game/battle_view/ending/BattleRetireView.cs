namespace Brevane.Game;

/// <summary>The pause menu's question whether to give the quest up.</summary>
public sealed partial class BattleRetireView : SingletonTarkelFast<BattleRetireView>
{
    Image _ApplyButton = null!;
    Image _CancelButton = null!;

    /// <summary>Each time the dialog opens, "back" is the selected button.</summary>
    public void OnShown()
    {
        _ApplyButton.Enabled = false;
        _CancelButton.Enabled = true;
    }

    public void OnRetire()
    {
        Sound.BattleClick();
        if (!_ApplyButton.Enabled)
        {
            _ApplyButton.Enabled = true;
            _CancelButton.Enabled = false;
        }
        else if (BattleContinueView.HasQuest)
        {
            BattleContinueView.PostRetire?.Invoke((int)QuestStatus.Retire);
        }
        else
        {
            BattleContinueView.Instance.GameOrverEffect();
        }
    }

    public void OnCancel()
    {
        Sound.BattleClick();
        BattleCommondView.Instance.OnRetireCancel();
        Node.SetActive(false);
    }
}
