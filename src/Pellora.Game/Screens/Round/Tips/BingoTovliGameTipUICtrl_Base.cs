/*
 * Looks up the overlay's children by name and keeps them in fields for the derived controller. The
 * nested classes do the same for the inside of one tip or dialog, each wrapping a node passed to
 * its constructor. The names must match those given by TipLayerTemplate.
 */
namespace Pellora.Game.Screens.Round.Tips;

/// <summary>Binds the children of the round's effects overlay.</summary>
public abstract class BingoTovliGameTipUICtrl_Base : Component
{
    protected Node _readingTip = null!;
    /// <summary>
    /// A pattern: each flight moves a copy of it.
    /// </summary>
    protected Node _rocketAnimation = null!;
    protected Node _buyRocket = null!;
    protected Node _buyAddBall = null!;
    protected Node _itemTypeEffects = null!;
    /// <summary>
    /// Copied onto the card for each bingo, so several can be on screen together.
    /// </summary>
    protected Node _bingoEffect = null!;
    protected Node _bingoLose = null!;
    /// <summary>
    /// Parent of the flying rocket copies.
    /// </summary>
    protected Node _tempContaner = null!;
    protected Node _gameOverTip = null!;

    /// <summary>
    /// Has to run before a field is used, since they are all null until then; the derived class
    /// calls it from OnCreate.
    /// </summary>
    protected virtual void FindObjs()
    {
        _readingTip = Node["ReadingTip"];
        _rocketAnimation = Node["RocketAnimation"];
        _buyRocket = Node["BuyRocket"];
        _buyAddBall = Node["BuyAddBall"];
        _itemTypeEffects = Node["ItemTypeEffects"];
        _bingoEffect = Node["BingoEffect"];
        _bingoLose = Node["BingoLose"];
        _tempContaner = Node["TempContaner"];
        _gameOverTip = Node["GameOverTip"];
    }

    /// <summary>The two count-ins.</summary>
    protected sealed class ReadingTip_IC(Node node)
    {
        public readonly Node self = node;
        public readonly Node read123 = node["Read123"];
        public readonly Node readGo = node["ReadGo"];
    }

    /// <summary>The banner of a bingo.</summary>
    protected sealed class BingoEffect_IC(Node node)
    {
        public readonly Node self = node;
        public readonly Node bingoType = node["BingoType"];
    }

    /// <summary>The dialog of an offer.</summary>
    protected abstract class Offer_IC(Node node)
    {
        public readonly Node self = node;
        /// <summary>
        /// Added if the dialog has none. It is used to block input and fade while the offer closes.
        /// </summary>
        public readonly CanvasGroup group = node.GetOrAddComponent<CanvasGroup>();
        public readonly Node content = node["Content"];
        public readonly Button buy = node.Get<Button>("Content/Buy");
        public readonly Button noBuy = node.Get<Button>("Content/NoBuy");
    }

    /// <summary>The offer of extra balls.</summary>
    protected sealed class BuyAddBall_IC(Node node) : Offer_IC(node);

    /// <summary>The offer of the rocket.</summary>
    protected sealed class BuyRocket_IC(Node node) : Offer_IC(node);
}
