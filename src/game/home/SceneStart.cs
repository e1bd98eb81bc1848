using System.Diagnostics.CodeAnalysis;

namespace Brevane.Game;

/// <summary>How the scenes that draw themselves from the reply that their switch cached begin.</summary>
static class SceneStart
{
    /// <summary>Builds what outlives scenes and plays the scene's music, the base one unless told; without the reply, says so and leads to the title.</summary>
    public static bool Begin<TReply>([NotNullWhen(true)] TReply? reply, int music = SoundConstants.BGM_BASE) where TReply : class
    {
        GameObjectManager.CreateGameObject();
        Sound.Music(music);
        if (reply is not null)
            return true;
        ApiCommonDto.ShowDataLoadError();
        return false;
    }
}
