/*
 * Leads the tutorial from the bubble to the draw through one handler, OnNextComment, whose step is
 * decided by which nodes are active.
 */
namespace Brevane.Game;

/// <summary>Explains the draw of the tutorial's group: a bubble first, then its own draw button.</summary>
public sealed partial class GachaTutorialView : SingletonTarkelFast<GachaTutorialView>
{
    public Node _Mask = null!;
    public Node _CommentFrame = null!;
    public Node _AtButton = null!;
    public Node _NormalButton = null!;

    public void OnNextComment()
    {
        if (!ClickManager.Instance.isClickEvent())
            return;
        Sound.BattleClick();
        if (_CommentFrame.IsActive)
        {
            // From here only the draw button can advance; a tap on the shade must not start the
            // draw.
            _Mask.Get<Button>().Interactable = false;
            _CommentFrame.SetActive(false);
            _AtButton.SetActive(true);
            _NormalButton.SetActive(true);
            return;
        }
        if (!_NormalButton.IsActive || ApiCommonDto.userGachaInfo?.gacha_list?.FirstOrDefault() is not { } first)
            return;
        // The chosen gacha is stored in the shared state before Draw is called.
        ApiCommonDto._gachaId = first.gacha_id;
        ApiCommonDto._gachaGroupId = "";
        GachaButton.Draw(first);
    }
}
