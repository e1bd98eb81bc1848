namespace Brevane.Game;

/// <summary>After the first clear of the last tutorial quest, three words of advice lead the player to the gacha.</summary>
public sealed class BattleToGachaView : SingletonTarkelFast<BattleToGachaView>
{
    public Node _CommentFrameA = null!;
    public Node _CommentFrameB = null!;
    public Node _CommentFrameC = null!;

    public void OnNextComment()
    {
        if (!ClickManager.Instance.isClickEvent())
            return;
        Sound.BattleClick();
        if (_CommentFrameA.IsActive)
        {
            ShowOnly(_CommentFrameB, _CommentFrameA, _CommentFrameB, _CommentFrameC);
        }
        else if (_CommentFrameB.IsActive)
        {
            ShowOnly(_CommentFrameC, _CommentFrameA, _CommentFrameB, _CommentFrameC);
        }
        else if (_CommentFrameC.IsActive)
        {
            // The bridge leads to the draws, whatever the last visit to that scene showed.
            ApiCommonDto.gachaViewType = GachaViewType.Gacha;
            NextSceneManager.SwitchTo(SceneName.SCENE_GACHA);
        }
    }
}
