/*
 * Checks the way from the start of the game through loading to the map, with the consent panel
 * over it. `LoadToTheMap` starts the game without the tutorial, expects the loading screen and
 * closes the ad placard. The consent test repeats this in four runs over one data folder, so that
 * what one run saves decides what the next one shows. The other tests cover a damaged stored
 * answer and the timing of the loading screen by itself.
 */
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Services.Ads.Local;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.Shell.Startup;
using Pellora.Game.UI.Screens.Loading;
using Pellora.Playtest.Driving;
using static Pellora.Tests.Game.UI.BareGame;

namespace Pellora.Tests.Game.UI.Screens;

public sealed class FirstScreensTests
{
    [Fact]
    public void The_game_starts_to_loading_and_consent_which_never_returns_once_accepted()
    {
        using var data = new ScratchFolder();
        Fresh.Run(() =>
        {
            LoadToTheMap();
            Driver.Tap("WelcomeUI/Content/Close");
            Driver.Until(() => App.HasEnded);
        }, dataFolder: data.Path);

        Fresh.Run(() =>
        {
            LoadToTheMap();
            // Leaving through Close in the run before saved no consent, so the panel is back.
            // Escape on it ends the game directly, without the quit question.
            Driver.Until(() => IsShown("WelcomeUI"));
            Driver.Wait(1);
            Driver.Strike(KeyCode.Escape);
            Driver.Until(() => App.HasEnded);
            Assert.False(IsShown("QuitUI"));
        }, dataFolder: data.Path);

        Fresh.Run(() =>
        {
            LoadToTheMap();
            Driver.Tap("WelcomeUI/Content/Terms");
            Assert.Equal(["https://terms.example"], Driver.Host.OpenedLinks);
            Driver.Tap("WelcomeUI/Content/privacy");
            Driver.Tap("LocalPage/Content/Back");
            Driver.Tap("WelcomeUI/Content/privacy");
            // With the privacy page on top, Escape closes that page alone; the same key on the
            // bare panel would end the game.
            Driver.Strike(KeyCode.Escape);
            Driver.Until(() => !IsShown("LocalPage"));
            Assert.False(App.HasEnded);
            Driver.Wait(10);
            Assert.False(IsShown("HandTip"));
            Driver.Tap("WelcomeUI/Content/Accept");
            Driver.Until(() => !IsShown("WelcomeUI"));
        }, dataFolder: data.Path);

        Fresh.Run(() =>
        {
            LoadToTheMap();
            Driver.Wait(3);
            // Nothing may lie over the settings button now: a panel that had come back would cover
            // it.
            Assert.True(Driver.CanReach(Driver.Find("TopBar/Set")));
        }, dataFolder: data.Path);
    }

    [Fact]
    public void An_answer_to_the_terms_of_another_kind_is_told_before_they_are_asked_for_again() => Fresh.Run(() =>
    {
        // A string under this key is an answer of the wrong kind; it must count as no consent and
        // be reported.
        Preferences.SetString("isAcceptPrivateKey", "1");
        LoadToTheMap();
        Driver.Until(() => IsShown("WelcomeUI"));

        Assert.Equal(["Your answer to the terms was damaged in the preferences, so they are asked for once more."],
            SaveDamage.Unseen);
        Assert.Single(Driver.TakeFailures());
    });

    [Fact]
    public void Loading_ends_a_second_after_its_condition_holds_or_when_its_time_is_up() => Fresh.Run(() =>
    {
        Start();
        PlayerGD.w.IsBuyRemoveAd = true;
        // Each pair is the second at which the condition holds and the second at which loading
        // ends, under a limit of 5. Ready at 4.5 still gets its full second and ends at 5.5, past
        // the limit; ready at 60 is cut off at 5.
        foreach (var (readyAt, endsAt) in new[] { (0, 1), (3, 4), (4.5, 5.5), (60, 5) })
        {
            float start = Clock.Time;
            string? lastText = null;
            // The last callback runs at the end of loading, so `lastText` serves both as the
            // signal to stop waiting and as the percentage shown at that moment.
            LoadUICtrl.ShowLoading(5, () => Clock.Time - start >= readyAt, () => lastText = TextOf("LoadPart/Percent"));
            Driver.Until(() => lastText is not null);
            Assert.Equal(endsAt, Clock.Time - start, tolerance: 0.1);
            Assert.Equal("100%", lastText);
            Assert.True(IsShown("LevelMapUI"));
            UIManager.I.CloseAll();
        }
    });

    private static void LoadToTheMap()
    {
        Sitting.StartGame(new StartSettings { SkipTutorial = true, TermsUrl = "https://terms.example" });
        Assert.True(IsShown("LoadingUI"));
        Driver.Tap(AdPlacard.ClosePath);
    }
}
