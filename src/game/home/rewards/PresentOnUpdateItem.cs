/*
 * Fills recycled PresentPanel rows with gifts; PresentView passes Pooled to SetInstantiate before
 * rebuilding.
 */
namespace Brevane.Game;

public sealed class PresentOnUpdateItem : ListAdapter<UserGiftDto.GiftInfo, PresentPanel>
{
    public const int Pooled = 30;

    protected override void Fill(PresentPanel panel, UserGiftDto.GiftInfo item, int index) => panel.Init(null, item);
}
