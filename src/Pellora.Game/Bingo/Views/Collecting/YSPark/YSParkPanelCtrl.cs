/*
 * Supplies the showcase base with what each cell hides: FindOn turns a cell's role into a sound, a
 * place, a picture and the swap of shadow for animal that the base runs on landing. The win sets
 * off the geyser and a wave of hops.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Collecting.YSPark;

/// <summary>The geyser park's card: five cells each hide an animal, which takes its place in the meadow.</summary>
public sealed class YSParkPanelCtrl : YSParkCtrl_Base
{
    private const float CheerStaggerSeconds = 0.08f;

    /// <summary>
    /// In the order of the kinds, which must match the order of the animals in the template.
    /// </summary>
    private static readonly string[] soundNames =
    [
        SoundType.yellowstore_egale, SoundType.yellowstore_bear, SoundType.yellowstore_wolf,
        SoundType.yellowstore_deer, SoundType.yellowstore_bison,
    ];

    protected override int Goal => ItemCounts.YSPark;

    protected override void OnStart()
    {
        base.OnStart();
        _animalList.OprationChilds((_, animal) => animal.Hide());
    }

    protected override Sprite? BadgeOf(BingoNode cell) => cell.HasRole ? YSParkTemplate.Track : null;

    protected override Find FindOn(BingoNode cell)
    {
        // Roles count from 1 and slots from 0: role 1 is the eagle, in slot 0 of the sounds,
        // animals and shadows alike.
        var slot = cell.Role - 1;
        return new Find(soundNames[slot], _animalList[slot], () => Settle(slot), GetAnimalSprite(cell.Role));
    }

    protected override void PlayWin(NodeSelectResult result, Action announce)
    {
        // Each animal hops 0.08 seconds after the one before, the fifth after 0.32. The
        // announcement does not wait for them.
        _geyser.Play(YSParkTemplate.Erupt.Name);
        _animalList.OprationChilds((slot, animal) =>
            this.Delay(slot * CheerStaggerSeconds, () => animal.Get<ClipPlayer>().Play(YSParkTemplate.Cheer.Name)));
        announce();
    }

    private Sprite? GetAnimalSprite(int kind) => _animalList[kind - 1].Get<Image>().Sprite;

    private void Settle(int slot)
    {
        _silhouettes[slot].Hide();
        _animalList[slot].Show();
    }
}
