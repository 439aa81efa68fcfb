/*
 * Plays a sound clip through a speaker whose audio driver cannot be found, and checks that nothing
 * throws and only one line is logged.
 */
using Vantorel.Desktop.Startup;
using Vantorel.Desktop.Windowing;
using Vantorel.Engine.Audio;
using static SDL.SDL3;

namespace Vantorel.Desktop.Tests;

public class SpeakerTests
{
    [Fact]
    public void Without_a_sound_device_the_game_plays_on_in_silence_and_says_so_once()
    {
        using var log = new StringWriter();
        var clip = new SoundClip("siren", new float[SoundClip.SampleRate / 10]);

        // A driver that no machine has stands for a machine without a sound card.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "none-such");
        try
        {
            using var speaker = new Speaker(new TextLog(log, TimeProvider.System));
            speaker.Play(clip);
            speaker.Play(clip);
            speaker.Stop(clip);
        }
        finally
        {
            // The hint and SDL itself are process-wide, so both are undone even on failure, after
            // the speaker has been disposed.
            SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
            SDL_Quit();
        }

        Assert.Contains("playing in silence", Assert.Single(log.ToString().TrimEnd().Split('\n')));
    }
}
