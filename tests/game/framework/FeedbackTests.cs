/*
 * Checks what the player hears, feels and sees in answer to an action, along with the timers and
 * caches behind it. Each test starts an empty game with one sound, "Beep", calls the managers
 * through their shared instances, and reads the result from the game's audio, haptics, objects or
 * pool. Options are switched off last, after the same call has been seen to work.
 */
namespace Menagerie.Tests;

public sealed class FeedbackTests : IDisposable
{
    private readonly HeadlessGame game = EmptyGame.Start(world => world.Assets.Add(
        SoundResource.ResourcePath, () => new SoundResource { SoundDatas = [new(new SoundClip(1, _ => { }), "Beep", "")] }));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Effects_reuse_their_sources_and_respect_the_option()
    {
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < 21; i++)
                SoundManager.Instance.PlaySFX("Beep", 1, 1);
            Assert.Equal(21, game.World.Audio.Playing.Count);
            // Inactive sources count too. The second round must end at 21 again: the pooled ones
            // are reused, and only the one lost with the scene is made anew.
            Assert.Equal(21, game.World.Objects.All<SoundSource>(includeInactive: true).Count);

            // The one source beyond the pool goes with the scene, and must not come up again.
            game.World.Scenes.Load(EmptyGame.Scene);
            game.Run(1.1f);
        }

        SaveManager.Instance.OptionController.SetSounds(false);
        SoundManager.Instance.PlaySFX("Beep", 1, 1);
        // The sounds of the second round have ended by now, so a count of zero shows that the last
        // call played nothing.
        Assert.Equal((0, 0), (game.World.Audio.Playing.Count, game.World.Audio.ListenerVolume));
    }

    [Fact]
    public void Music_ends_with_its_scene_and_can_be_started_in_the_next()
    {
        SoundManager.Instance.PlayBGM("Beep", 0.5f);
        game.World.Scenes.Load(EmptyGame.Scene);
        game.Tick();
        // The music's source went with the old scene, so stopping has to cope with there being
        // none.
        SoundManager.Instance.StopBGM();
        Assert.Equal(0, game.World.Audio.Playing.Count);

        SoundManager.Instance.PlayBGM("Beep", 0.5f);
        // An unknown name leaves the running music as it is.
        SoundManager.Instance.PlayBGM("Unknown", 1);
        Assert.True(game.World.Objects.Find<SoundSource>() is { IsPlaying: true, Loops: true, Volume: 0.5f });
    }

    [Fact]
    public void Haptic_pulses_keep_a_tenth_of_a_second_apart_and_respect_the_option()
    {
        var device = (LocalHaptics)game.World.Services.Get<IHaptics>();
        // The calls come at 0, 0.05 and 0.15 seconds. The second is too close to the first and is
        // dropped, the third passes, and the one at 0.35 fails only because of the option, which
        // leaves two pulses.
        foreach (var pause in new[] { 0.05f, 0.1f, 0.2f })
        {
            HapticManager.Instance.Haptic(HapticType.MediumImpact);
            game.Run(pause);
        }

        SaveManager.Instance.OptionController.SetHaptics(false);
        HapticManager.Instance.Haptic(HapticType.MediumImpact);
        Assert.Equal(2, device.Pulses);
    }

    [Fact]
    public void Each_kind_of_offer_waits_its_own_interval_from_the_launch_on()
    {
        var intervals = IntervalManager.Instance;
        // The interval counts from the launch, so even the first request is refused. A granted
        // request starts the wait again, but only for its own kind.
        Assert.False(intervals.Run(IntervalType.MONEY_RV, 2, null));
        game.Run(2.1f);

        Assert.True(intervals.Run(IntervalType.MONEY_RV, 2, null));
        Assert.False(intervals.Run(IntervalType.MONEY_RV, 2, null));
        Assert.True(intervals.Run(IntervalType.OBJECT_RV, 2, null));
    }

    [Fact]
    public void A_payment_shows_at_most_five_models_which_hand_themselves_back()
    {
        ShareObjectManager.Instance.CreateItemUse(ItemCatalog.Money, 12, Vector3.Zero, Vector3.UnitX);
        // Twelve are paid, but the models stop at five. After 0.6 seconds the pool has all of them
        // back.
        Assert.Equal(5, ObjectPool.Instance.HandedOut.Count(model => model.Get<MeshRenderer>().Mesh == ItemCatalog.Money.Mesh));
        game.Run(0.6f);
        Assert.Empty(ObjectPool.Instance.HandedOut);
    }

    [Fact]
    public void One_tinted_copy_serves_everyone_of_a_colour()
    {
        Material Tint(Color color) => MaterialManager.Instance.GetCacheByColor(Material.BaseColorProperty, Material.Plain, color);

        Assert.Same(Tint(Color.Red), Tint(Color.Red));
        // The plain material is read last and must still be white: the tint goes to a copy and not
        // to the shared original.
        Assert.Equal((Color.Green, Color.Red, Color.White),
            (Tint(Color.Green).BaseColor, Tint(Color.Red).BaseColor, Material.Plain.BaseColor));
    }
}
