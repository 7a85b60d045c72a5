/*
 * Pulls samples out of the mixer by hand and compares them with simple sums of level times volume,
 * which works because the test clips are constant. Listen and Mix move the mixer forward, so the
 * order of calls is the timeline of a test. AttachOutput has to come before the sounds that are to
 * be heard, since without it clips are only reported.
 */
namespace Plinkora.Tests.Engine.Audio;

public class MixerTests
{
    readonly Mixer mixer = new();

    [Fact]
    public void One_shots_layer_over_a_delayed_clip_at_the_volume_of_their_source()
    {
        mixer.AttachOutput();
        var source = new AudioSource(mixer, Level(0.4f)) { Volume = 0.5f };

        source.Play(delay: 0.5f);
        source.PlayOneShot(Level(0.2f));

        // The samples lie at 0.25, 0.75, 1.25 and 1.75 s. The one-shot gives 0.2 × 0.5 = 0.1
        // during the first second, the delayed clip 0.4 × 0.5 = 0.2 from 0.5 to 1.5 s, and they
        // add up to 0.3 where they overlap.
        Assert.Equal([0.1f, 0.3f, 0.2f, 0], Listen(4));
        Assert.True(mixer.IsSilent);
    }

    [Fact]
    public void Playing_again_restarts_the_clip_instead_of_doubling_it()
    {
        mixer.AttachOutput();
        var source = new AudioSource(mixer, Level(0.2f));
        source.Play();
        Listen(1);

        source.Play();

        // The second Play comes half a second in. If the first run went on beneath it, the first
        // sample would be 0.4.
        Assert.Equal([0.2f, 0.2f, 0], Listen(3));
    }

    [Fact]
    public void A_loop_lasts_until_it_is_stopped_and_then_fades_without_a_click()
    {
        mixer.AttachOutput();
        var source = new AudioSource(mixer, Level(0.5f)) { Loop = true };
        source.Play();
        Assert.Equal([0.5f, 0.5f, 0.5f], Listen(3));

        source.Stop();
        var tail = Mix(0.1f);

        Assert.False(source.IsPlaying);
        // A hard cut would make the first sample 0; the fade starts at the old level and reaches 0
        // within 0.1 s.
        Assert.Equal(0.5f, tail[0], 0.01f);
        Assert.Equal(0, tail[^1]);
        Assert.True(mixer.IsSilent);
    }

    [Fact]
    public void A_pile_of_sounds_stays_within_full_scale()
    {
        mixer.AttachOutput();
        var source = new AudioSource(mixer);
        for (var i = 0; i < 5; i++)
            source.PlayOneShot(Level(-0.9f));

        // Unlimited, five sounds at -0.9 would sum to -4.5.
        Assert.InRange(Listen(1)[0], -1, -0.9f);
    }

    [Fact]
    public void Without_an_output_clips_are_reported_but_neither_rendered_nor_kept()
    {
        List<PlayedClip> played = [];
        mixer.Played += played.Add;
        var clip = new AudioClip("unheard", 1, _ => Assert.Fail("Rendered"));

        new AudioSource(mixer, clip) { Volume = 0.25f }.Play(delay: 0.6f);

        Assert.Equal([new PlayedClip(clip, 0.25f, 0.6f)], played);
        Assert.True(mixer.IsSilent);
    }

    /// <summary>One second of a constant sample.</summary>
    static AudioClip Level(float level)
    {
        var clip = new AudioClip("level", 1, samples => Array.Fill(samples, level));
        clip.RenderAsync().Wait();
        return clip;
    }

    /// <summary>The sample in the middle of each of the next half seconds.</summary>
    float[] Listen(int halfSeconds) =>
        [.. Enumerable.Range(0, halfSeconds).Select(_ => MathF.Round(Mix(0.5f)[Mixer.ToSamples(0.25f)], 3))];

    float[] Mix(float seconds)
    {
        var output = new float[Mixer.ToSamples(seconds)];
        mixer.Mix(output);
        return output;
    }
}
