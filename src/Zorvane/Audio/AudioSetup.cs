/*
 * Install ties ManagerPath to Build, and AudioManager.Instance looks that path up while no manager
 * exists, so Install has to run first.
 */
namespace Zorvane.AudioUtils;

/// <summary>Registers the audio manager's object: a mixer and three sources.</summary>
public static class AudioSetup
{
    internal const string ManagerPath = "AudioManager";

    public static void Install() => Resources.RegisterTemplate(ManagerPath, Build);

    private static void Build(SceneObject root)
    {
        var mixer = new AudioMixer();
        // The initializer runs before the outer Add, so the three sources are attached and
        // assigned before the manager is.
        root.Add(new AudioManager
        {
            m_AudioMixer = mixer,
            m_BgmSource = root.Add(new AudioSource { Mixer = mixer, Channel = AudioManager.BgmChannel, Loop = true }),
            m_SfxSource = root.Add(new AudioSource { Mixer = mixer, Channel = AudioManager.SfxChannel }),
            m_VoiceSource = root.Add<AudioSource>(),
        });
    }
}
