/*
 * Builds the audio object: catchers that turn game events into sound IDs, the sound factory, the
 * music player and the system that joins them. Catchers that the scenario triggers itself are also
 * written back into its fields. The scenario must already hold its gold container and gold
 * distributor, since catchers take both from it here.
 */
using Varnok.Ironvale;
using Varnok.TowerDuel;
using Varnok.UI;
using static Varnok.Content.TowerGame.SoundTable;

namespace Varnok.Content.TowerGame;

/// <summary>The audio system, and the catchers that tie the game's events to their sounds.</summary>
internal static class AudioRig
{
    /// <summary>Also gives the scenario the catchers that it drives itself.</summary>
    public static AudioSystem Build(ProtoScenario scenario, DuelBehaviour duel, UISystem ui)
    {
        var root = new SceneObject("Audio");
        var coins = scenario.goldDistributor;
        scenario.clickSoundCatcher = root.Add(new ProtoClickSoundCatcher { uiSystem = ui, clickSoundID = IdOf(EventSounds.Click) });
        scenario.battleStartSoundCatcher = root.Add(new ProtoBattleStartSoundCatcher { battleStartSound = IdOf(EventSounds.BattleHorn) });
        scenario.attackSoundCatcher = root.Add<ProtoAttackSoundCatcher>();
        // The IDs follow the order of DeathSounds.Voices, so reordering that list reorders these
        // too.
        scenario.unitActionsSoundCatcher = root.Add(
            new ProtoUnitSoundCatcher { deathSoundIDs = [.. DeathSounds.Voices.Select(voice => IdOf(voice).ID)] });
        scenario.battleAmbiencePlayer = root.Add(new ProtoMusicCatcher { musicID = IdOf(Music.Battle) });
        root.Add(new ProtoCoinDropSoundCatcher { goldDistributor = coins, coinDropSoundID = IdOf(EventSounds.CoinDrop) });
        root.Add(new ProtoCoinCollectSoundCatcher { goldDistributor = coins, coinCollectSoundID = IdOf(EventSounds.CoinPickUp) });
        root.Add(new ProtoTowerDestroySoundCatcher { duel = duel, destroySoundID = IdOf(EventSounds.TowerDestroyed) });
        // A delay of 0.04 seconds holds the ticks to about 25 a second, however fast the gold
        // counts up.
        root.Add(new ProtoCurrencySoundCatcher
        {
            goldContainer = scenario.gold,
            coinIncreaseSoundID = IdOf(EventSounds.CountingTick),
            minDelayBetweenSounds = 0.04f,
        });

        // The sound catchers are collected from the root's components at this moment, so a catcher
        // added after this point would be missed. The music catcher is handed over separately.
        return root.Add(new AudioSystem
        {
            soundsData = SoundTable.Build(),
            soundFactory = root.AddChild("Sounds").Add(new SoundFactory { S = new SoundFactorySettings { Template = SoundPlayer() } }),
            soundCatchers = [.. root.Components.OfType<SoundCatcherBase>()],
            musicPlayer = root.Add(new MusicPlayer { source = root.Add<AudioSource>() }),
            musicCatchers = [scenario.battleAmbiencePlayer],
        });
    }

    /// <summary>
    /// A template for the sound factory, with the audio source on the same object as the Sound that
    /// refers to it.
    /// </summary>
    private static Sound SoundPlayer()
    {
        var player = new SceneObject("Sound");
        return player.Add(new Sound { source = player.Add<AudioSource>() });
    }
}
