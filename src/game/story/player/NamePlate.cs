namespace Brevane.Game;

/// <summary>The plate behind the speaker's name. It is put away for narration, when the box called "Name" is blank or absent.</summary>
sealed class NamePlate : Component
{
    public static Node Build() => Art(StorySkins.NamePlate).Named("NamePlate").With(new NamePlate());

    protected override void OnLateUpdate()
    {
        var name = StoryViewManager.Instance.SeachNameObject("Name")?.TryGet<ScriptText>()?.Message;
        Node.Get<Image>().Enabled = !string.IsNullOrWhiteSpace(name);
    }
}
