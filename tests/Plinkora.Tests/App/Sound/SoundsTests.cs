/*
 * Measures the samples of the effects and the music as a player would hear them, so a clip that is
 * too loud, clicks or loops badly fails without anyone listening.
 */
using Plinkora.Tools.Verbs;

namespace Plinkora.Tests.App.Sound;

public class SoundsTests
{
    [Fact]
    public void Effects_are_evenly_loud_and_start_and_end_in_silence() =>
        Assert.All(
            Sounds.All,
            clip =>
            {
                var samples = SoundsVerb.AsHeard(clip);
                Assert.InRange(Synthesizer.Loudness(samples), Sounds.Loudness * 0.6f, Sounds.Loudness * 1.01f);
                Assert.InRange(samples.Max(MathF.Abs), 0, 0.7f);
                Assert.InRange(samples[..4].Concat(samples[^4..]).Max(MathF.Abs), 0, 0.002f);
            }
        );

    [Fact]
    public void Merges_rise_in_pitch()
    {
        // Counts upward zero crossings from 0.1 to 0.3 seconds as a measure of pitch: 440 Hz would
        // give about 88.
        var crossings = Sounds
            .Merges.Select(clip => SoundsVerb.AsHeard(clip)[Mixer.ToSamples(0.1f)..Mixer.ToSamples(0.3f)])
            .Select(samples => samples.Zip(samples.Skip(1)).Count(pair => pair is (< 0, >= 0)))
            .ToList();

        // Holds only if the counts strictly rise: 40, 44, 44 would shrink to 40, 44.
        Assert.Equal(crossings.Distinct().Order(), crossings);
    }

    [Fact]
    public void The_music_has_no_jump_and_no_gap_where_it_repeats()
    {
        var music = SoundsVerb.AsHeard(Music.Loop);
        // The step from the last sample back to the first may be no larger than this.
        var steepest = music.Zip(music.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

        Assert.InRange(MathF.Abs(music[0] - music[^1]), 0, steepest);
        Assert.InRange(Synthesizer.Loudness(music.AsSpan(^4800..)), Synthesizer.Loudness(music) / 5, 1);
    }
}
