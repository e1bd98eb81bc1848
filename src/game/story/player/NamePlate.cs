namespace Brevane.Game;

/// <summary>The plate behind the speaker's name. It is put away for narration, when the box called "Name" is blank or absent.</summary>
sealed class NamePlate : Component
{
    static readonly Vector2 Size = new(560, 84);

    // Narration comes first in most stories, and the plate painted itself in the frame of the tap that brought the first
    // speaker, some 3 ms: it is painted on a worker while the story loads.
    public static Node Build()
    {
        _ = StorySkins.NamePlate.PaintAhead(Size, Renderer.Density);
        return Art(StorySkins.NamePlate).Named("NamePlate").With(new NamePlate()).Sized(Size.X, Size.Y);
    }

    protected override void OnLateUpdate()
    {
        var name = StoryViewManager.Instance.SeachNameObject("Name")?.TryGet<ScriptText>()?.Message;
        Node.Get<Image>().Enabled = !string.IsNullOrWhiteSpace(name);
    }
}
