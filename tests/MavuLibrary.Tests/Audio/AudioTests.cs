/*
 * Runs the audio service, its settings display and its switches together on a headless stage, and
 * reads the outcome from the silent device, the stored settings and the switch states. The
 * constructor builds the scene for each test and runs one frame; the tests then click the toggle
 * buttons or call the service through its static Instance. Disposing the stage clears that
 * Instance, which the restart test checks before it builds a second service over the same
 * settings.
 */
using Engine;
using Engine.Audio;
using Engine.Hosting.Headless;
using Engine.UI;
using MavuLibrary.Audio;
using MavuLibrary.Tests.Fakes;
using MavuLibrary.UI;
using AudioService = MavuLibrary.Audio.Audio;

namespace MavuLibrary.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private static readonly SoundHandle _music = new(7);
    private static readonly SoundHandle _click = new(8);

    private readonly MemoryKeyValueStore _settings = new();
    private readonly KitStage _stage;
    private readonly Button _soundButton;
    private readonly Button _musicButton;
    private readonly Switch _soundState;
    private readonly Switch _musicState;

    public AudioTests()
    {
        // The scene is built inside the KitStage constructor, and a lambda may not assign readonly
        // fields. The callback therefore fills these locals, which are copied into the fields once
        // the stage exists.
        Button? sound = null, music = null;
        Switch? soundState = null, musicState = null;
        _stage = new KitStage(root =>
        {
            Node service = root.Scene.CreateNode("Audio");
            // Only type 1 has a clip here, so a request for type 2 finds nothing to play.
            service.AddComponent<AudioService>().Construct(_settings, _music, [new DataAudioClipTypeSound(_click, (SoundType)1)]);
            root.AddComponent<MusicLauncher>();
            sound = KitToggles.Toggle(root, "Sound").Button.Place(new(0.5f, 0.3f), new(190, 100));
            music = KitToggles.Toggle(root, "Music").Button.Place(new(0.5f, 0.6f), new(190, 100));
            soundState = sound.GetComponent<Switch>();
            musicState = music.GetComponent<Switch>();
            AudioSettingsDisplay display = root.AddComponent<AudioSettingsDisplay>();
            display.Construct(sound, music);
            root.AddComponent<AudioSettingsSwitch>().Construct(display, soundState!, musicState!);
        });
        (_soundButton, _musicButton, _soundState, _musicState) = (sound!, music!, soundState!, musicState!);
        _stage.Frames(1);
    }

    private SilentAudioDevice Device => _stage.Headless.Audio;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void First_start_stores_both_switches_on_and_the_scene_starts_the_music()
    {
        Assert.Equal(new Dictionary<string, int> { ["Sound"] = 1, ["Music"] = 1 }, _settings.Values);
        Assert.Equal(_music, Device.CurrentMusic);
        Assert.True(AudioService.Instance!.IsPlayingMusic);
    }

    [Fact]
    public void Switching_music_off_stops_it_at_once_and_on_starts_it_again()
    {
        _stage.Headless.Click(_musicButton.Node);
        Assert.Equal((SoundHandle.None, false, 0), (Device.CurrentMusic, _musicState.IsOn, _settings.Values["Music"]));

        _stage.Headless.Click(_musicButton.Node);
        Assert.Equal((_music, true, 1), (Device.CurrentMusic, _musicState.IsOn, _settings.Values["Music"]));
    }

    [Fact]
    public void Effects_play_by_type_only_while_sound_is_on()
    {
        AudioService audio = AudioService.Instance!;
        audio.PlaySound((SoundType)1);
        audio.PlaySound((SoundType)2);
        _stage.Headless.Click(_soundButton.Node);
        audio.PlaySound((SoundType)1);

        // Three requests leave one entry: type 1 plays the click, type 2 has no clip, and the last
        // request comes after the sound was switched off.
        Assert.Equal([_click], Device.PlayedSounds);
        Assert.Equal((false, 0), (_soundState.IsOn, _settings.Values["Sound"]));
    }

    [Fact]
    public void A_stored_choice_is_kept_across_starts()
    {
        _stage.Headless.Click(_musicButton.Node);
        // The class's own Dispose disposes this stage again after the test; KitStage then sees
        // that the host has quit and does nothing.
        _stage.Dispose();
        Assert.Null(AudioService.Instance);

        using KitStage again = new(root => root.Scene.CreateNode("Audio").AddComponent<AudioService>().Construct(_settings, _music, []));

        // The shared _settings object carries the choice over: the click stored Music as 0, while
        // Sound kept the 1 written at the first start.
        Assert.False(AudioService.Instance!.IsPlayMusic);
        Assert.True(AudioService.Instance.IsPlaySound);
    }
}
