/*
 * Supplies one file, the opening movie, as a USM that is built and encoded by the delegate handed
 * over with its name.
 */
using static Brevane.Game.FileConstants;

namespace Brevane.Sandbox;

public sealed class OpeningMovieContent : IContentSource
{
    public IEnumerable<string> Recipe => [.. BackdropContent.Folders, "artwork/units", "engine/skeletons", "engine/movies", "engine/bundles"];

    public IEnumerable<ContentFile> Files() =>
        [ContentFile.Of(FileType.Animation, "pv", EXTENTION_USM, "SCENE_OPENING", "", () => OpeningMovie.Build().Encode())];
}
