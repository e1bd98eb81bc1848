using System.Diagnostics.CodeAnalysis;

namespace Brevane.Game;

/// <summary>How the home, present and mission scenes begin.</summary>
static class SceneStart
{
    /// <summary>Builds what outlives scenes and plays the base music; without the reply that the switch cached, says so and leads to the title.</summary>
    public static bool Begin<TReply>([NotNullWhen(true)] TReply? reply) where TReply : class
    {
        GameObjectManager.CreateGameObject();
        Sound.Music(SoundConstants.BGM_BASE);
        if (reply is not null)
            return true;
        ApiCommonDto.ShowDataLoadError();
        return false;
    }
}
