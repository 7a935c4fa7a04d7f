/*
 * Drives a scrolling grid with real pointer and wheel input and checks which gesture or zoom each
 * input is reported as.
 */
using Pellora.Game.Bingo.Engine.Grids;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Bingo.Engine;

public class DragGridTests
{
    [Fact]
    public void ClicksHoldsDragsAndTheWheelAreToldApart() => Fresh.Run(() =>
    {
        var view = Stage.Add(new Node("Grid").Sized(280, 180).TakingHits()).AddComponent<DragFixCountGrid>();
        var cell = new Node("Cell", new Node("Text").With<Label>()).With<Image>();
        view.CreateGrid(cell, 10, 8, 50, 50, startDataIndex: 0, view.rectLeftUpPos + (25, -25));
        List<GridOpreationType> gestures = [];
        List<float> zooms = [];
        view.onGridOpretionOver += gestures.Add;
        view.onScroll += zooms.Add;
        view.onGridDrag += delta => view.grid!.MoveGird(delta);
        Driver.Frames();

        // This click lies outside the 280 wide grid and must report nothing; the one after it
        // gives the single Click.
        Driver.Click((500, 0));
        Driver.Click(Vec2.Zero);
        InputQueue.TurnWheel(5);
        InputQueue.TurnWheel(-4);
        InputQueue.PressPointer();
        Driver.Wait(0.5f);
        InputQueue.ReleasePointer();
        Driver.Frames();
        Driver.Drag((60, 0), (-60, 0));

        Assert.Equal([GridOpreationType.Click, GridOpreationType.LongTouch, GridOpreationType.Drag], gestures);
        Assert.Equal([2, 0.5f], zooms);
        // Cells are 50 wide, so a drag of 120 to the left pushes out two whole columns and leaves
        // column 2 partly in sight as the first.
        Assert.Equal("2", view.grid!.head!.text!.Text);
    });
}
