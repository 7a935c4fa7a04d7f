/*
 * Builds the node tree of each tutorial step's screen. Each template is registered under the step
 * folder plus the step's number, the key with which TouristGuideManager opens it, so the suffixes
 * must match the TutorialStep constants. Steps built by Lesson share one wiring: their buttons
 * lead to End, which hands over to the step's CoomTouristGuidUICtrl. The invitation, the bet and
 * the daubing attach views of their own instead. Highlights look up controls of other screens at
 * run time, so a node renamed there leaves its highlight where it was built.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Screens.Round;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.TopBar;
using Pellora.Game.UI.Tutorial.Views;

namespace Pellora.Game.UI.Tutorial.Steps;

/// <summary>The look and the words of the tutorial's steps, in the order a new player meets them.</summary>
internal static class StepTemplates
{
    private const string Folder = ZVPCD.TouristGuidePrefabPath;
    private const string BetControls = "BetSelectUI/Content/";
    /// <summary>
    /// Steps 3 to 6 give 6 - 3 + 1 = 4 daubs, hence the nodes Place0 to Place3.
    /// </summary>
    private const int Daubs = TutorialStep.LastDaub - TutorialStep.Daubing + 1;
    // The level's framed picture with its name plate, which hangs below the picture's frame.
    private const string FirstLevelPicture = "LevelMapUI/Content/LevelPageList/Viewport/LevelPageContaner/LevelItem";

    [Template(Folder + "7")]
    private static Node Invitation() => StepKit.Veil(null,
            Kit.Glow("Glow", Hue.Blue.Light.WithAlpha(0.6f), 460).At(-270, 0),
            StepKit.Bubble("Hi, I'm Pell!", "Welcome to Pellora Bingo.\nShall I show you around?", (500, 230), 32)
                .At(150, 56),
            StepKit.Guide(310).At(-282, 16),
            Kit.Button("No", "No, thanks", Hue.Blue, 232).At(24, -126),
            Kit.Button("Yes", "Let's go!", Hue.Green, 232).At(276, -126))
        .WithClips(StepKit.FadeAway)
        .With<StartTipTouristyUICtrl>();

    [Template(Folder + "1")]
    private static Node FirstLevel() => Lesson(
        Highlight().Over(() => Stage.Find(FirstLevelPicture), (8, 12)).Holding(StepKit.Hand(0.72f, 0.42f)),
        StepKit.Words("Your first stop", "Tap the picture\nto play!", (256, 150), 24).At(424, 40));

    /// <summary>
    /// The pattern list is tried first and the demonstration card second. While neither exists,
    /// Spotlight searches again on each late update.
    /// </summary>
    [Template(Folder + "4")]
    private static Node Rules() => Lesson(
        Highlight().Over(() => Stage.Find("ClassRuler/Patterns") ?? DemonstrationCard(), (6, 6)),
        StepKit.Words("How to win", "Each level has its own way\nto a bingo. Take a look!", (380, 140), 24)
            .WithNext("Got it", handDegrees: 80).At(228, 180));

    [Template(Folder + "2")]
    private static Node Bet()
    {
        // The order is the order of showing: BingoBetGuideUICtrl picks these by index, slides the
        // tip in at index 1 and accepts the tap at index 2.
        Node[] highlights =
        [
            StepKit.Highlight("Cards").Over(BetControls + "CardList/Cards2", (18, 22))
                .Holding(StepKit.Hand(0.8f, 0.4f)),
            StepKit.Highlight("Stake").Over(BetControls + "BetPart", (4, 4))
                .Holding(StepKit.Hand(0.6f, 0.3f)),
            StepKit.Highlight("Play").Over(BetControls + "PlayNow", (8, 4))
                .Holding(StepKit.Hand(0.88f, 0.5f, 76)),
        ];
        var tip = Kit.Image("Tip", Shapes.Tile(22), (330, 78)).At(-760, -318).Holding(
            Kit.Item("Icon", ItemType.Puzzle, 56).At(-122, 2),
            Kit.Body("Words", "Higher bets hide more\npuzzle pieces!", 22).Sized(240, 62).At(32, 2));
        // Two empty nodes mark the ends of the tip's slide. They share its height, so ShowObjects
        // moves it straight across, from -760 to -372.
        var shown = Kit.Group("TipShown").At(-372, tip.LocalY);
        var hidden = Kit.Group("TipHidden").At(tip.LocalPosition);

        // The view looks up Button and ShowText by name, so both names must stay. The tap area has
        // the same target and margin as the third highlight, and the view hides it until that
        // place is reached.
        return StepKit.Veil(highlights[0],
            [
                .. highlights, tip, shown, hidden,
                StepKit.Words("Ready to play?", "Pick cards, set a bet,\nhit PLAY!", (296, 108), 20).At(414, -318),
                Kit.TapArea("Button").Anchored(0.5f, 0.5f).Over(BetControls + "PlayNow", (8, 4)),
            ])
            .With(new BingoBetGuideUICtrl
            {
                _heightLights = highlights,
                _arrows = [.. highlights.Select(highlight => highlight["Hand"])],
                ShowHidenObjes = [new HidenShowGroup(tip, shown, hidden)],
            });
    }

    [Template(Folder + "3")]
    private static Node Daubing()
    {
        var highlight = StepKit.Highlight("Hight");
        // Each lambda keeps its own turn, so each place follows the guide cell of one daub. While
        // the lookup gives null, the place stays put.
        var places = Enumerable.Range(0, Daubs).Select(turn =>
            Kit.Group($"Place{turn}").Over(() => BingoTovaliContentCtrl.Me?.GetGuideCell(turn)?.NodeObj));
        return StepKit.Veil(highlight,
            Kit.Group("PosList", places),
            highlight,
            Kit.Group("Arrow", Kit.TapArea("Button"), StepKit.Hand(0.78f, 0.24f, 30)),
            CalledBallSpeech()).With<VideoBingoGuideUICtrl>();
    }

    // Every number of the cards matters in this round, so the words stand in the empty track of the called balls,
    // pointing at the first one.
    private static Node CalledBallSpeech()
    {
        const string words = "When a called number is on your card, tap it to daub it.";
        return Kit.Group("ShowText", StepKit.Bubble("Here comes B 2!", words, (450, 124), 22))
            .At(-92, 306)
            .WithClips(StepKit.ShrinkAway);
    }

    [Template(Folder + "8")]
    private static Node RoundEnd() => Lesson(
        Highlight().Over(() => BingoTovaliContentCtrl.Me?.PanelCtrls[0].Node, (2, 2)),
        StepKit.Speech("You're a natural!", "Keep that up and it's BINGO!\nNow for your rewards.", (410, 176))
            .WithNext("Show me").At(226, 20));

    [Template(Folder + "10")]
    private static Node PowerShop() => Lesson(
        Highlight().Over("GameChargeUI/Content/Deatils/Powers/Content/Shelf", (2, 2)),
        StepKit.Speech("Your power-ups", "Daubs charge them during a round.\nRun low? Stock up here!", (500, 176))
            .WithNext("Got it").At(-40, -70));

    [Template(Folder + "13")]
    private static Node WayHome() => Lesson(
        Highlight().Over(() => TopBarCtrl.I?.BackButton?.Node, (8, 4))
            .Holding(StepKit.Hand(0.3f, 0.2f, -24).Mirrored()),
        StepKit.Words("That's the tour!", "Tap here for the map.\nMore levels are waiting!", (400, 150)).At(303, 100));

    [Template(Folder + "12")]
    private static Node SecondVisit()
    {
        var step = Lesson(
            Highlight().Over("LevelMapUI/Content/Bottom/Collect", (22, 10)),
            StepKit.Speech("One more tip", "Come back every 3 hours\nfor free gems. Have fun!", (420, 176))
                .WithNext("Thanks!", handDegrees: 80).At(-84, 35));
        // A tap anywhere and the button "Thanks!" both lead to End. The first one wins, since
        // TryEnd refuses a second end and OnClickButton cancels the automatic finish.
        return step.With<ToristAutoFinish>(anyTap =>
        {
            anyTap.FinishType = AutoFinishType.AnyClick;
            anyTap.finishEvent.Add(() => End(step));
        });
    }

    private static Node? DemonstrationCard() => Stage.Find("SpecilRuler/PanelContaner")?.Children.FirstOrDefault();

    private static Node Highlight() => StepKit.Highlight("Highlight").Holding(Kit.TapArea("Button"));

    /// <summary>A step that fades in, and that a tap on its highlight or on any other button of its own ends.</summary>
    private static Node Lesson(Node highlight, Node speech)
    {
        // The highlight is passed twice: first as the mask that the veil leaves open, then as a
        // child to be shown. The buttons are gathered once the tree is complete, so that a "Next"
        // in the speech is wired as well.
        var step = StepKit.Veil(highlight, highlight, speech).WithClips(StepKit.FadeAway);
        foreach (var button in step.GetComponentsInChildren<Button>())
            button.Clicked.Add(() => End(step));

        return step.With<CoomTouristGuidUICtrl>(view =>
        {
            // Both clips run from shown to hidden, so the start plays them backwards. The step and
            // its speech therefore each need a clip.
            view.startEvent.Add(() => Array.ForEach([step, speech], view.ReserverAnimation));
            view.finishEvent.Add(() => Array.ForEach([step, speech], view.OlderPlayAnimation));
        });
    }

    /// <summary>
    /// The delay equals the length of both clips, 0.4 s, so that the screen does not close in the
    /// middle of the fade.
    /// </summary>
    private static void End(Node step) => step.Get<CoomTouristGuidUICtrl>().OnClickButton(StepKit.FadeSeconds);
}
