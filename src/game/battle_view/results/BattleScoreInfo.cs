namespace Brevane.Game;

/// <summary>One line of the event score page; the lines fade in one after another.</summary>
public sealed class BattleScoreInfo : Component
{
    public Text _ScoreTitle = null!;
    public Text _Score = null!;
    public AlphaTween _FadeIn = null!;

    public void Init(string scoreTitle, string score, float delayTime)
    {
        _ScoreTitle.Value = scoreTitle;
        _Score.Value = "+" + score;
        _FadeIn.Delay = delayTime;
        _FadeIn.Restart();
    }
}
