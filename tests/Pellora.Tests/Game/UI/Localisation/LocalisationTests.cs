/*
 * Checks how a label finds its translation and how the language is chosen. Both rest on shared
 * state, the text map and the stored language, so each test runs inside Fresh.Run.
 */
using Pellora.Game.UI.Localisation;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.UI.Localisation;

public class LocalisationTests
{
    [Fact]
    public void KeysShowThemselvesUntilTheMapKnowsThem() => Fresh.Run(() =>
    {
        var label = Stage.Add(new Node("Text")).AddComponent(new Label { Text = "Play" });
        label.Node.AddComponent(new MulitText { SetOnCreate = true });
        Assert.Equal("Play", label.Text);

        // Keys ignore case, and the first of two equal keys wins: "PLAY" beats "play", and "Won"
        // later finds "won".
        MulitText.Init([new("PLAY", "Jouer"), new("play", "Spielen"), new("won", "{0} of {1}")]);
        label.ReShowMulitText();
        Assert.Equal("Jouer", label.Text);

        label.SetMulitText("Won", 2, 3);
        Assert.Equal(("2 of 3", ""), (label.Text, MulitText.GetValue("lost", notFindBackKey: false)));
    });

    [Fact]
    public void TheStoredChoiceBeatsTheDeviceLanguageWhichBeatsEnglish() => Fresh.Run(() =>
    {
        (string, int)[] cases = [("de-DE", 7), ("zh-CN", 1), ("zh-TW", 2), ("zh", 0), ("zh-Hans-CN", 0)];
        // The tags zh and zh-Hans-CN have no entry of their own and fall back to 0.
        foreach (var (tag, expected) in cases)
        {
            Driver.Host.Device = Driver.Host.Device with { Language = tag };
            MultiLangManager.I.OutInit();
            Assert.Equal(expected, MultiLangManager.I.langType);
        }

        // The device still reports zh-Hans-CN, which alone would give 0, so the 4 can only come
        // from the stored choice.
        MultiLangManager.NowLanguageType = 4;
        MultiLangManager.I.OutInit();
        Assert.Equal(4, MultiLangManager.I.langType);
    });
}
