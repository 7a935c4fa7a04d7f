/*
 * Runs each level of the game-level table through two screens, its rules screen and a called
 * round, and fails if a package picture is drawn too large for a 3840 x 2160 display. Watch
 * samples the live images every tenth of a second and keeps the largest side seen per picture and
 * place. The limit is applied once at the end, so a failure lists all the soft pictures together.
 */
using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Shell.Screens;
using Pellora.Game.Shell.Tables;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Tests.Game.Screens.Round;

namespace Pellora.Tests.Game.Bingo.Views;

/// <summary>
/// The package's pictures are 256 pixels; drawn much larger they look soft beside the text and drawings.
/// </summary>
public sealed class PictureSharpnessTests
{
    private const float PictureSide = 256;

    // A 3840 x 2160 screen draws the canvas 2.88 times as large.
    private static readonly float LargestScreenScale = MathF.Min(3840 / Viewport.Width, 2160 / Viewport.Height);

    [Fact]
    public void NoPictureIsDrawnMuchLargerThanItIsOnTheLargestScreen() => Fresh.Run(() =>
    {
        OpenRound.StartGame();
        var largest = new Dictionary<string, float>();
        foreach (var level in TableDataMannager.Rows<GameLevelConfig>())
        {
            BingoOrvoEngine.LevelConfig = level;
            UIManager.I.OpenUI(UITypeDefine.BingoRuler);
            Watch(seconds: 7);
            OpenRound.CloseScreens();
            new OpenRound(level: level.Level).Calling();
            Watch(seconds: 3);
            OpenRound.CloseScreens();
        }

        // The limit is 1.5 x 256 = 384 screen pixels; at a scale of 2.88 that is about 133 canvas
        // units.
        var soft = largest.Where(entry => entry.Value * LargestScreenScale > 1.5f * PictureSide);
        Assert.Empty(soft.Select(entry => $"{entry.Key} at {entry.Value:0} units"));

        void Watch(float seconds)
        {
            for (float waited = 0; waited < seconds; waited += 0.1f)
            {
                Driver.Wait(0.1f);
                foreach (var image in Stage.FindComponents<Image>().Where(IsPicture))
                {
                    var node = image.Node;
                    var (min, max) = (node.ToWorld(node.Rect.Min), node.ToWorld(node.Rect.Max));
                    // The longer side counts, and Abs keeps it positive when a node is mirrored.
                    var side = MathF.Max(MathF.Abs(max.X - min.X), MathF.Abs(max.Y - min.Y));
                    var key = $"{image.Sprite!.Name} in {node.Parent?.Parent?.Name}/{node.Parent?.Name}";
                    largest[key] = MathF.Max(largest.GetValueOrDefault(key), side);
                }
            }
        }
    });

    /// <summary>
    /// A sprite counts as a picture if loading its name from the pictures folder yields the very
    /// same object.
    /// </summary>
    private static bool IsPicture(Image image) =>
        image.Node.ActiveInHierarchy && image.Sprite is { } sprite
        && ReferenceEquals(AssetStore.Load<Sprite>("pictures/" + sprite.Name), sprite);
}
