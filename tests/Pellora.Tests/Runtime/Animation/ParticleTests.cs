/*
 * Drives one emitter through two plays and counts its living pieces after set waits, first with a
 * stream that runs out by itself and then with an endless one that is stopped.
 */
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Runtime.Animation;

public class ParticleTests
{
    private const string Dot = """
        <svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><circle cx="2" cy="2" r="2"/></svg>
        """;

    [Fact]
    public void AnEmitterBurstsStreamsForAWhileAndItsPiecesFallAndDie() => Fresh.Run(() =>
    {
        var emitter = Stage.Add(new Node("Sparks").Sized(10)).AddComponent(new ParticleEmitter
        {
            Sprites = [Sprite.FromSvg("dot", Dot)],
            Burst = 5,
            Rate = 30,
            StreamSeconds = 0.51f,
            Life = 1,
            Speed = 0,
            Gravity = 100,
        });
        Assert.Equal(5, emitter.Positions.Count());

        Driver.Wait(0.75f);
        // Five pieces come from the burst and fifteen from the stream, since 0.51 s at 30 a second
        // gives 15.3; with a life of 1 s none has died after 0.75 s.
        Assert.Equal((20, false), (emitter.Positions.Count(), emitter.IsEmitting));
        Assert.All(emitter.Positions, place => Assert.InRange(place.X, -5, 5));
        // The oldest pieces have fallen about 100 × 0.75² / 2 = 28 units.
        Assert.True(emitter.Positions.Min(place => place.Y) < -20);
        Driver.Wait(1);
        Assert.Empty(emitter.Positions);

        emitter.Rate = 60;
        emitter.StreamSeconds = float.PositiveInfinity;
        emitter.Play();
        Driver.Wait(0.5f);
        emitter.Stop();
        Driver.Wait(0.25f);
        // 5 + 0.5 × 60 = 35: stopping ends the stream, but the pieces already out live on.
        Assert.Equal(35, emitter.Positions.Count());
        emitter.Node.Hide();
        Assert.Empty(emitter.Positions);
        emitter.Node.Show();
        // Hiding dropped the pieces, and showing the node plays the emitter afresh, so its burst
        // is there at once.
        Assert.Equal(5, emitter.Positions.Count());
    });
}
