using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.UI;

namespace Lagoon.Scenes.Shared;

/// <summary>The looping theme, started with the scene; the main scene's settings panel has its own switchable source.</summary>
public static class BackgroundMusic
{
    public static AudioSource Build(World world)
    {
        var source = SceneKit.Object(world, "BGM").AddComponent<AudioSource>();
        source.Clip = Music.Theme;
        source.Loop = true;
        source.PlayOnStart = true;
        // The volumes chosen in the main scene's settings hold here too.
        source.SceneObject.AddComponent<SettingVolume>();
        return source;
    }
}
