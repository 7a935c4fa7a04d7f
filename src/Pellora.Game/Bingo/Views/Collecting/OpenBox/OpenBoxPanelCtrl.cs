/*
 * Runs the OpenBox card: it deals the boxes in random order, opens one for each key cell selected,
 * and on the first win moves them into the order of the word. OnStart fills the box list, which
 * Unlock and the final sort both depend on. A box keeps its place in the word as its index, and
 * that number ties together the cell's role, the key, the letter and the slot it ends in.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Collecting.OpenBox;

/// <summary>
/// The attic's card: each key opens the box of its colour, and the five boxes then line up to spell BINGO.
/// </summary>
public sealed class OpenBoxPanelCtrl : OpenBoxCtrl_Base
{
    private const float KeyBeatSeconds = 0.2f;
    private const float KeyFlightSeconds = 0.7f;
    /// <summary>
    /// A key takes 3 × 0.2 + 0.7 = 1.3 s to arrive and the box's clip another 0.8 s, so an opening
    /// that starts with this wait is over before the sort.
    /// </summary>
    private const float LastBoxSeconds = 3;
    private const float LiftSeconds = 0.5f;
    private const float SortSeconds = 0.5f;
    /// <summary>
    /// Measured inside the Letter group, which is scaled to 0.36, so the leap is 300 × 0.36 = 108
    /// in the box's own units.
    /// </summary>
    private const float LetterLift = 300;

    private readonly List<BoxItem_IC> _boxes = [];
    private bool isShow;

    protected override void OnStart()
    {
        base.OnStart();
        InitPanel();
    }

    /// <summary>
    /// Roles count from 1 and the children of Keys from 0, so role 1 shows the first key.
    /// </summary>
    protected override Sprite? BadgeOf(BingoNode cell) =>
        cell.HasRole ? _keys[cell.Role - 1].Get<Image>().Sprite : null;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (result.Node.HasRole)
            Unlock(result.Node.Role - 1, CellOf(result));
        Release(result);
    }

    // The boxes are sorted once; a later bingo has nothing left to show and is not announced.
    protected override void PlayWin(NodeSelectResult result, Action announce)
    {
        if (isShow)
            return;
        // Set before the sequence starts, so a second win during the 3 + 0.5 + 0.5 = 4 s of
        // waiting and sorting is dropped too.
        isShow = true;
        this.Sequence().Wait(LastBoxSeconds).Call(PlayOderLetterAni).Wait(LiftSeconds + SortSeconds).Call(announce);
    }

    /// <summary>
    /// Key and box have different parents, so the target is converted to the key's parent space,
    /// once, as the sequence is built.
    /// </summary>
    private static Sequence PlayKeyAni(Node keyObj, Node boxObj) => keyObj.Sequence()
        .Append(keyObj.ScaleTo(1, KeyBeatSeconds))
        .Append(keyObj.ScaleTo(0.6f, KeyBeatSeconds))
        .Append(keyObj.ScaleTo(1, KeyBeatSeconds))
        .Append(keyObj.MoveLocalTo(keyObj.Parent!.ToLocal(boxObj.Position), KeyFlightSeconds))
        .Join(keyObj.ScaleTo(0.2f, KeyFlightSeconds));

    private void InitPanel()
    {
        // The shuffle decides the slot, the index the letter: if 3 comes first, the leftmost box
        // carries the G.
        foreach (var index in Enumerable.Range(0, ItemCounts.OpenBox).Shuffled())
        {
            var box = new BoxItem_IC(_boxItem.Spawn(_boxList), index);
            PCF.UpdateButton(box.icon, false);
            (box.shut.Sprite, box.open.Sprite) = OpenBoxTemplate.BoxOf(index);
            box.letter.Sprite = _letters[index].Get<Image>().Sprite;
            // The template gives this image no sprite, so its size can only be taken once the
            // letter is set.
            box.letter.SetNativeSize();
            _boxes.Add(box);
        }
    }

    private Node? GetBoxByIndex(int index) => _boxes.Find(box => box.index == index)?.self;

    private void Unlock(int index, BingoGridNode cell)
    {
        if (GetBoxByIndex(index) is not { } box)
            return;
        var key = Spawn(_keys[index], _tempContaner, cell.NodeObj.Position);
        PlayKeyAni(key, box).Call(() =>
        {
            key.Destroy();
            box.Get<ClipPlayer>().OrderPlay();
            PlaySpecilSound(SoundType.open_chest4);
        });
    }

    private void PlayOderLetterAni()
    {
        foreach (var box in _boxes)
        {
            var letter = box.letter.Node;
            // The target is the resting place of the row's child at that index, read while the
            // boxes still stand in their dealt slots. The sequences run side by side.
            this.Sequence()
                .Append(letter.MoveLocalYTo(LetterLift, LiftSeconds))
                .Join(letter.ScaleTo(1.5f, LiftSeconds))
                .Append(box.self.MoveLocalTo(_boxList[box.index].LocalPosition, SortSeconds))
                .Join(letter.MoveLocalYTo(0, SortSeconds))
                .Join(letter.ScaleTo(1, SortSeconds));
        }
    }
}
