/*
 * Answers a path by comparing it with the picture path of each listed unit, and gives null when
 * none matches.
 */
namespace Brevane.Game;

/// <summary>Packages the portraits of the introduced units.</summary>
sealed class IntroductionPictures : IResourcePack
{
    public object? Find(string path) =>
        Array.Find(DownloadConstants.UnitIdList, id => DownloadConstants.PicturePath(id) == path) is { } unitId
            ? UnitPictures.Portrait(UnitRoster.Get(unitId), Expression.Usual)
            : null;
}
