namespace Brevane.Game;

public sealed partial class BattleView
{
    /// <summary>The pause menu is open. It holds the time scale at 0 until it closes, whatever a cut-in or banner asks for.</summary>
    public bool _isPause;

    /// <summary>Every change of the time scale goes through here, so that a pause holds.</summary>
    public void ApplyTimeScale(float scale)
    {
        if (!_isPause)
            Time.Scale = scale;
    }

    public void Pause()
    {
        _isPause = true;
        Time.Scale = 0;
    }

    /// <summary>The pause menu closes: the battle speed while a turn runs, else 1.</summary>
    public void Resume()
    {
        _isPause = false;
        ApplyTimeScale(_battleStart ? _battleSpeed : 1);
    }

    /// <summary>Leaving the battle, or winning it, gives the rest of the game its normal speed back.</summary>
    public void NormalSpeed()
    {
        _isPause = false;
        ApplyTimeScale(1);
    }
}
