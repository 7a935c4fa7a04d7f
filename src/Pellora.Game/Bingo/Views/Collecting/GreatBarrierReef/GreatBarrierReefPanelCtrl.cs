using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Collecting.GreatBarrierReef;

/// <summary>The coral kingdom's card: every find brings the next of six sea creatures to the reef.</summary>
public sealed class GreatBarrierReefPanelCtrl : GreatBarrierReefCtrl_Base
{
    private const float FlashSeconds = 0.1f;

    // A power-up daubs several cells before the first is shown, so the card's own counter runs ahead of this one.
    private int _found;

    protected override int Goal => ItemCounts.GreatBarrierReef;

    protected override void OnStart()
    {
        base.OnStart();
        ShowStage(0);
    }

    protected override Sprite? BadgeOf(BingoNode cell) => cell.HasRole ? GreatBarrierReefTemplate.Clam : null;

    protected override Find FindOn(BingoNode cell)
    {
        var stage = ++_found;
        return new Find(SoundType.great_reef_item, _animalList, () => UpdateAniList(stage), GetAnimalIconSprite(stage));
    }

    private Sprite? GetAnimalIconSprite(int find) => _animalIconList[find - 1].Get<Image>().Sprite;

    private void UpdateAniList(int stage) => this.Sequence()
        .Append(_light.FadeTo(1, FlashSeconds))
        .Call(() => ShowStage(stage))
        .Append(_light.FadeTo(0, FlashSeconds));

    private void ShowStage(int stage) =>
        _animalList.OprationChilds((index, picture) => picture.Active = index == stage);
}
