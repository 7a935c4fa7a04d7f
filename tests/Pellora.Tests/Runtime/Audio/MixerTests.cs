using System.Runtime.CompilerServices;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Runtime.Audio;

public class MixerTests
{
    // Music that comes back from a mute looks for its place off the mixer's thread, which may take a while on a busy
    // machine; meanwhile it is pulled about as fast as an output would, two milliseconds at a time.
    private const int Slack = 5 * Mixer.SampleRate;
    private const int Step = Mixer.SampleRate / 500;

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
    public void AnEffectSoundsAsItsFileDecodesThoughItIsKeptIn16Bits() => Fresh.Run(() =>
    {
        Mixer.HasOutput = true;
        var bingo = Sound("bingo");
        using var reader = bingo.OpenReader();
        var channels = reader.Channels;
        var decoded = new float[reader.TotalSamples * channels];
        Assert.Equal(decoded.Length, reader.ReadSamples(decoded, 0, decoded.Length));

        Mixer.PlayOnce(bingo);
        var decoding = bingo.Decoded;
        Driver.UntilRealTime(() => decoding.IsCompleted, what: "decoding");
        var heard = PullFrames(decoded.Length / channels + Step);
        var loudest = 0f;
        for (var frame = 0; frame < decoded.Length / channels; frame++)
        {
            var (left, right) = (decoded[frame * channels], decoded[frame * channels + channels - 1]);
            loudest = Math.Max(loudest, Math.Abs(left));

            // Louder sound is rounded off by the mixer, whatever it is kept in.
            if (Math.Max(Math.Abs(left), Math.Abs(right)) < 0.8f)
            {
                Assert.Equal(left, heard[2 * frame], 1 / AudioClip.FullScale);
                Assert.Equal(right, heard[2 * frame + 1], 1 / AudioClip.FullScale);
            }
        }

        Assert.True(loudest > 0.1f);
        Assert.Equal(0, Peak(heard[^(2 * Step)..]));
    });

    /// <summary>
    /// Its place after a mute is found off the mixer's thread; a seek that takes longer than the voice may drop, as
    /// on a busy machine, still comes back at the place where it would be.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(300)]
    public void ALoopRepeatsExactlyAndKeepsTimeWhileMutedWithoutDecoding(int seekMilliseconds) => Fresh.Run(() =>
    {
        Mixer.HasOutput = true;
        var (music, read) = CountedMusic(TimeSpan.FromMilliseconds(seekMilliseconds));
        var source = Stage.Add(new Node("Music")).AddComponent(new AudioSource { Clip = music });
        source.Play();
        var opening = Pull(1);
        Assert.True(Peak(opening) > 0);

        source.Mute = true;
        Pull(1);
        var readWhenSilent = read.Value;
        Assert.Equal(0, Peak(Pull(40)));
        Assert.Equal(readWhenSilent, read.Value);
        source.Mute = false;
        PullFrames(Slack - FramesUntilHeard());
        Assert.Equal(opening, Pull(2)[^opening.Length..]);

        source.Node.Hide();
        Pull(0.1f);
        Assert.Equal(0, Peak(Pull(0.1f)));
    });

    [Fact]
    public void ALoopStartedMutedOpensNothingAndComesInWhereItWouldBeAfterAnyMutes() => Fresh.Run(() =>
    {
        Mixer.HasOutput = true;
        var (music, read) = CountedMusic();
        var source = Stage.Add(new Node("Music")).AddComponent(new AudioSource { Clip = music, Mute = true });
        source.Play();
        Assert.Equal(0, Peak(Pull(5)));
        Assert.Equal(0, read.Value);

        // Muted again while it looks for its place, and then for longer than that takes.
        source.Mute = false;
        PullFrames(Step);
        source.Mute = true;
        Assert.Equal(0, Peak(Pull(5)));
        source.Mute = false;
        PullFrames(Slack - Step - FramesUntilHeard());
        var late = Pull(1);
        source.Stop();
        Pull(0.1f);

        Stage.Add(new Node("Again")).AddComponent(new AudioSource { Clip = music }).Play();
        Pull(15);
        Assert.Equal(Pull(1), late);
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

    // The first music track, with a count of the bytes that playing it has read from its file; a file opened off the
    // mixer's thread, to seek in, first waits so long.
    private static (AudioClip Music, StrongBox<long> Read) CountedMusic(TimeSpan seekWait = default)
    {
        var bytes = File.ReadAllBytes(Path.Combine(AssetStore.Folder, "sound", "bg_1.ogg"));
        var read = new StrongBox<long>();
        var mixing = Environment.CurrentManagedThreadId;
        return (new AudioClip("bg_1", () => new CountingStream(bytes, count => Interlocked.Add(ref read.Value, count),
            Environment.CurrentManagedThreadId == mixing ? TimeSpan.Zero : seekWait)), read);
    }

    /// <summary>Music from memory that tells how many bytes are read of it, and may wait at its first read.</summary>
    private sealed class CountingStream(byte[] bytes, Action<int> counted, TimeSpan firstWait)
        : MemoryStream(bytes, writable: false)
    {
        private TimeSpan _wait = firstWait;

        public override int Read(byte[] buffer, int offset, int count)
        {
            Wait();
            return Counted(base.Read(buffer, offset, count));
        }

        public override int Read(Span<byte> buffer)
        {
            Wait();
            return Counted(base.Read(buffer));
        }

        private void Wait()
        {
            if (_wait > TimeSpan.Zero)
                Thread.Sleep(_wait);
            _wait = TimeSpan.Zero;
        }

        private int Counted(int count)
        {
            counted(count);
            return count;
        }
    }

    private static AudioClip Sound(string name) => AssetStore.Load<AudioClip>($"sound/{name}")!;

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private static float[] Pull(float seconds) => PullFrames((int)(seconds * Mixer.SampleRate));

    private static float[] PullFrames(int frames)
    {
        var stereo = new float[2 * frames];
        Mixer.Fill(stereo);
        return stereo;
    }

    /// <summary>Pulls until music that was muted sounds again; so many frames went by until then.</summary>
    private static int FramesUntilHeard()
    {
        var frames = 0;
        Driver.UntilRealTime(
            () =>
            {
                frames += Step;
                return Peak(PullFrames(Step)) > 0;
            },
            what: "the music to sound again");
        // Whatever it took, the rest of the slack is pulled after it, by the test that waited and the step before.
        Assert.InRange(frames, 1, Slack - 2 * Step);
        return frames;
    }
}
