namespace Brevane.Sandbox;

/// <summary>A family of content files, built and cached together. Every class that implements this is found and used.</summary>
public interface IContentSource
{
    /// <summary>
    /// The folders or files under src/ whose code decides what the files hold, such as "artwork/units". The source's own
    /// file and the painting toolkit always count. The files are built again when one of these changes, and only then.
    /// </summary>
    IEnumerable<string> Recipe { get; }

    /// <summary>Called at every start, so it only names the files: all the work belongs in their functions.</summary>
    IEnumerable<ContentFile> Files();
}
