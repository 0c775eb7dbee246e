/*
 * Maps aliases to sounds in a dictionary filled by OnCreate and keeps idle effect sources,
 * switched off, in a queue. PlaySFX takes a source, plays it and shelves it after the clip's
 * length; with none left it makes another, which joins the queue later. Music has one source of
 * its own, made again by PlayBGM once a scene's end has destroyed it.
 */
namespace Menagerie.Game;

/// <summary>Plays effects and music by alias. An unknown alias plays nothing.</summary>
internal sealed class SoundManager : SingletonStatic<SoundManager>
{
    private const int PooledSources = 20;

    private readonly Dictionary<string, SoundResource.SoundData> soundDic = [];
    private readonly Queue<SoundSource> sfxPool = [];
    private SoundSource? bgmSource;

    /// <summary>What hangs under the camera ends with the scene.</summary>
    private static SceneObject? SceneCamera => CameraManager.Instance?.mainCamera.Object;

    public static void LoadInit() => _ = Instance;

    public void PlaySFX(string key, float volume, float pitch)
    {
        if (!SaveManager.Instance.OptionController.GetSounds() || !soundDic.TryGetValue(key, out var sound))
            return;

        var source = TakeEffectSource();
        source.Object.IsActive = true;
        (source.Volume, source.Clip, source.Pitch) = (volume, sound.Clip, pitch);
        source.Play();
        TaskUtil.TaskDelay(this, sound.Clip.Seconds, () => Shelve(source));
    }

    /// <summary>Loops a clip from its beginning until the scene ends. The sounds option mutes it through the listener.</summary>
    public void PlayBGM(string key, float volume)
    {
        bgmSource = bgmSource.Live() ?? World.Objects.Create("BGM", SceneCamera).Add(new SoundSource { Loops = true });
        // An unknown alias returns before the clip is touched, so music already playing goes on.
        if (!soundDic.TryGetValue(key, out var sound))
            return;

        (bgmSource.Clip, bgmSource.Volume) = (sound.Clip, volume);
        bgmSource.Play();
    }

    public void SetBGMVolume(float volume) => bgmSource.Live()?.Volume = volume;

    public void StopBGM() => bgmSource.Live()?.Stop();

    protected override void OnCreate()
    {
        // Of two entries with the same alias the later wins.
        foreach (var sound in World.Assets.Load<SoundResource>(SoundResource.ResourcePath)?.SoundDatas ?? [])
            soundDic[sound.Alias] = sound;

        // These hang under the manager's object and so outlive a scene, unlike those made under
        // the camera.
        for (var i = 0; i < PooledSources; i++)
            Shelve(MakeEffectSource(Object));
    }

    private static SoundSource MakeEffectSource(SceneObject? parent) =>
        World.Objects.Create("SFX", parent).Add(new SoundSource());

    private SoundSource TakeEffectSource()
    {
        // A source made under the camera may have ended with its scene while queued, so dead ones
        // are dropped here.
        while (sfxPool.TryDequeue(out var source))
        {
            if (!source.IsDestroyed)
                return source;
        }

        return MakeEffectSource(SceneCamera);
    }

    private void Shelve(SoundSource source)
    {
        source.Object.IsActive = false;
        sfxPool.Enqueue(source);
    }
}
