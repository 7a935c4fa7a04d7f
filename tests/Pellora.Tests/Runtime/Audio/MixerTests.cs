using Pellora.Game.Core.Lib.Collections;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Runtime.Audio;

public class MixerTests
{
    [Fact]
    public void EffectsOverlapWithoutClippingAndEnd() => Fresh.Run(() =>
    {
        var click = Sound("click");
        Mixer.PlayOnce(click);
        Mixer.HasOutput = true;
        Assert.Equal(0, Peak(Pull(0.5f)));

        float PeakOf(int voices)
        {
            for (var i = 0; i < voices; i++)
                Mixer.PlayOnce(click);
            var peak = 0f;
            Driver.UntilRealTime(() => (peak = Peak(Pull(0.5f))) > 0);
            return peak;
        }

        var alone = PeakOf(1);
        Assert.InRange(PeakOf(20), alone + 0.05f, 1);
        Assert.Equal(0, Peak(Pull(0.5f)));
    });

    [Fact]
    public void ALoopRepeatsExactlyAndKeepsTimeWhileMuted() => Fresh.Run(() =>
    {
        Mixer.HasOutput = true;
        var source = Stage.Add(new Node("Music")).AddComponent(new AudioSource { Clip = Sound("bg_1") });
        source.Play();
        var opening = Pull(1);
        Assert.True(Peak(opening) > 0);

        source.Mute = true;
        Pull(1);
        Assert.Equal(0, Peak(Pull(45)));
        source.Mute = false;
        Pull(0.5f);
        Assert.Equal(opening, Pull(1.5f)[^opening.Length..]);

        source.Node.Hide();
        Pull(0.1f);
        Assert.Equal(0, Peak(Pull(0.1f)));
    });

    [Fact]
    public void ADamagedSoundIsLoggedAndDropped() => Fresh.Run(() =>
    {
        Mixer.HasOutput = true;
        var damaged = new AudioClip("damaged", () => new MemoryStream([1, 2, 3]));
        Stage.Add(new Node("Music")).AddComponent(new AudioSource { Clip = damaged }).Play();
        Assert.Equal(0, Peak([.. Pull(0.1f), .. Pull(0.1f)]));
        Driver.Frames();
        Assert.Single(Driver.TakeFailures());
    });

    [Fact]
    public void DecodedEffectsAreKeptWithinTheirBudget() => Fresh.Run(() =>
    {
        Mixer.HasOutput = true;
        var folder = Path.Combine(AssetStore.Folder, "sound");
        // All but the music, which is streamed.
        var effects = Directory.EnumerateFiles(folder, "*.ogg", SearchOption.AllDirectories)
            .Where(file => !Path.GetFileName(file).StartsWith("bg_", StringComparison.Ordinal))
            .Select(file => Sound(Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')))
            .ToList();
        var most = 0L;
        foreach (var effect in effects)
        {
            Mixer.PlayOnce(effect);
            // The effect is kept once its decoding is done; then it is played through.
            var decoding = effect.Decoded;
            Driver.UntilRealTime(() => decoding.IsCompleted, what: $"decoding {effect}");
            Assert.True(decoding.IsCompletedSuccessfully, $"{effect} does not decode");
            while (Peak(Pull(1)) > 0)
            {
            }

            most = Math.Max(most, AudioClip.KeptBytes);
        }

        Assert.InRange(most, AudioClip.DecodedBudgetBytes / 2, AudioClip.DecodedBudgetBytes);
    });

    private static AudioClip Sound(string name) => AssetStore.Load<AudioClip>($"sound/{name}")!;

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private static float[] Pull(float seconds)
    {
        var stereo = new float[2 * (int)(seconds * Mixer.SampleRate)];
        Mixer.Fill(stereo);
        return stereo;
    }
}
