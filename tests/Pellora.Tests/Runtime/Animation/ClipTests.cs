/*
 * Drives ClipPlayer by stepping the headless game and reads the results from the body's scale,
 * from the words that Teller passes to Probe, and from the logged failures. The tests share the
 * one-second clip Grow, whose scale is four times its time, so a pose can be worked out from the
 * clock.
 */
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Runtime.Animation;

public class ClipTests
{
    [Fact]
    public void AClipPosesAtOncePlaysEitherWayAndHoldsItsLastPose() => Fresh.Run(() =>
    {
        var player = AddPlayer(Grow(), new Clip("Other", 3));
        var body = player.Node["Body"];
        Assert.Equal((1, 3), (player.LengthOf(), player.LengthOf("Other")));

        player.Play();
        Assert.Equal(0, body.Scale.X);
        // From 0.5, another 0.25 seconds brings the clip to 0.75, where the scale is 4 x 0.75 = 3.
        player.Time = 0.5f;
        Driver.Wait(0.25f);
        Near.Equal(3, body.Scale.X);
        Driver.Wait(1);
        Assert.Equal((4, false), (body.Scale.X, player.IsPlaying));

        // Backwards play starts from the end, so 0.25 seconds again lands on 0.75 and a scale of
        // 3.
        player.PlayBackwards("Grow");
        Driver.Wait(0.25f);
        Near.Equal(3, body.Scale.X);
        Driver.Wait(1);
        Assert.Equal(0, body.Scale.X);
    });

    [Fact]
    public void EventsFireOnceAPassInTheOrderThatTheyArePassed() => Fresh.Run(() =>
    {
        // The events are added out of order, so the order in which they fire must come from their
        // times.
        static Clip Telling() => Grow().Event(1, "Tell", "end").Event(0, "Tell", "start").Event(0.5f, "Tell", "half");

        var player = AddPlayer(Telling());
        player.Play();
        // One step longer than the whole clip must still fire all three events.
        Driver.Host.Step(2);
        Assert.Equal("start half end", Probe.Take());
        player.PlayBackwards();
        Driver.Host.Step(2);
        Assert.Equal("end half start", Probe.Take());

        // In 2.2 seconds the loop makes two full passes and begins a third, hence the lone "start"
        // at the end.
        AddPlayer(Telling().Looping()).Play();
        Driver.Wait(2.2f);
        Assert.Equal("start half end start half end start", Probe.Take());
    });

    [Fact]
    public void AClipWithAMissingPathOrMethodSaysSoOnce() => Fresh.Run(() =>
    {
        AddPlayer(Grow().Event(0.1f, "Nobody")).Play();
        var player = AddPlayer(Grow());
        player.Play();
        // The body goes while the clip plays, so its path fails frame after frame for a second but
        // may be logged only once.
        player.Node["Body"].DestroyNow();
        Driver.Wait(1);
        Assert.Collection(Driver.TakeFailures(),
            path => Assert.Contains("\"Body\"", path.Text),
            method => Assert.Contains("Nobody", method.Text));
    });

    private static Clip Grow() => new Clip("Grow", 1).Scale("Body", (0, 0), (1, 4, Ease.Linear));

    private static ClipPlayer AddPlayer(params Clip[] clips) =>
        Stage.Add(new Node("Actor", new Node("Body")).With<Teller>().WithClips(clips)).Get<ClipPlayer>();

    /// <summary>
    /// Receives the clips' events, which name their method as text: renaming Tell means changing
    /// those strings too.
    /// </summary>
    private sealed class Teller : Component
    {
        public void Tell(string word) => Probe.Note(word);
    }
}
