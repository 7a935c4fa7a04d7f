/*
 * Finds the parts of a round's HUD by their paths in the node tree and sends its button clicks to
 * handlers that the derived class supplies. FindObjs has to run first: InitUIEvent and the three
 * wrapper classes all work from the fields it fills. Each wrapper looks up its children relative
 * to the node it is given, so its paths start below that node. Renaming or moving a node in the
 * tree means changing its path here too.
 */
namespace Pellora.Game.Screens.Round.Hud;

/// <summary>Binds the children of a round's HUD.</summary>
public abstract class BingoTovaliToolDynamicUICtrl_Base : Component
{
    /// <summary>
    /// The outer node, which holds the calling place and the markers; the row itself is a child
    /// with the same name.
    /// </summary>
    protected Node _ballContaner = null!;
    protected Node _numberLeft = null!;
    protected Label _numberLeftCount = null!;
    protected Button _addBall = null!;
    /// <summary>
    /// The hidden place of both the extra-balls button and the count of balls left, which take
    /// turns on screen.
    /// </summary>
    protected Node _addBallHiddenPos = null!;
    protected Node _power = null!;
    protected Button _endGameButton = null!;
    /// <summary>
    /// Sits inside the end button, so the countdown slides in and out with it.
    /// </summary>
    protected Label _endGameTime = null!;
    protected Button _menu = null!;
    protected Button _autoSelect = null!;
    protected Button _rocketButton = null!;
    protected Node _rocketButtonHidden = null!;
    protected Node _numberShow = null!;

    protected virtual void FindObjs()
    {
        _ballContaner = Node["BallContaner"];
        _numberLeft = Node["NumberLeft"];
        _numberLeftCount = Node.Get<Label>("NumberLeft/NumberLeftCount");
        _addBall = Node.Get<Button>("AddBall");
        _addBallHiddenPos = Node["AddBall/AddBallHiddenPos"];
        _power = Node["Power"];
        _endGameButton = Node.Get<Button>("EndGameButton");
        _endGameTime = Node.Get<Label>("EndGameButton/EndGameTime");
        _menu = Node.Get<Button>("Menu");
        _autoSelect = Node.Get<Button>("AutoSelect");
        _rocketButton = Node.Get<Button>("RocketButton");
        _rocketButtonHidden = Node["RocketButton/RocketButtonHidden"];
        _numberShow = Node["NumberShow"];
    }

    /// <summary>
    /// Adds the handlers to the buttons themselves, so it fails if FindObjs has not filled the
    /// fields.
    /// </summary>
    protected virtual void InitUIEvent()
    {
        _addBall.Clicked.Add(OnAddBallClick);
        _endGameButton.Clicked.Add(OnEndGameButtonClick);
        _menu.Clicked.Add(OnMenuClick);
        _autoSelect.Clicked.Add(OnAutoSelectClick);
        _rocketButton.Clicked.Add(OnRocketButtonClick);
    }

    protected abstract void OnAddBallClick();

    protected abstract void OnEndGameButtonClick();

    protected abstract void OnMenuClick();

    protected abstract void OnAutoSelectClick();

    protected abstract void OnRocketButtonClick();

    /// <summary>The called ball and the row of those before it.</summary>
    protected sealed class BallContaner_IC(Node node)
    {
        public readonly Node self = node;
        public readonly Node ballContaner = node["BallContaner"];
        /// <summary>
        /// Where the newest ball of the row comes to rest; the older ones are spaced out from here.
        /// </summary>
        public readonly Node contanerFistPos = node["ContanerFistPos"];
        /// <summary>
        /// Where a called ball grows from nothing and waits for the next call.
        /// </summary>
        public readonly Node createPos = node["CreatePos"];
        public readonly Node destroyPos = node["DestroyPos"];
    }

    /// <summary>The power meter.</summary>
    protected sealed class Power_IC(Node node)
    {
        public readonly Node self = node;
        /// <summary>
        /// Its fill amount is the charge, from 0 to 1.
        /// </summary>
        public readonly Image powerUp = node.Get<Image>("PowerUp");
        public readonly Image cooling = node.Get<Image>("Cooling");
        public readonly Button powerIcon = node.Get<Button>("PowerIcon");
        public readonly Node powerUpLight = node["PowerIcon/PowerUpLight"];
        public readonly Image itemIcon = node.Get<Image>("PowerIcon/ItemIcon");
        /// <summary>
        /// Takes the place of the icon and the bar when there is no power, and opens the shop.
        /// </summary>
        public readonly Button noPower = node.Get<Button>("NoPower");
        public readonly Node powerCount = node["PowerCount"];
        public readonly Label powerCountText = node.Get<Label>("PowerCount/PowerCountText");
        /// <summary>
        /// Shared by the meter and the end button, which replaces it when the calls are finished.
        /// </summary>
        public readonly Node powerHiddenPos = node["PowerHiddenPos"];
    }

    /// <summary>The board of all numbers.</summary>
    protected sealed class NumberShow_IC(Node node)
    {
        public readonly Node self = node;
        public readonly Button hiddenAndShow = node.Get<Button>("HiddenAndShow");
        public readonly Node letters = node["Letters"];
        public readonly Node numbers = node["Numbers"];
        /// <summary>
        /// The template for the cells is itself a child of the board, so it counts among the
        /// existing children when the numbers are laid out.
        /// </summary>
        public readonly Node num = node["Numbers/Num"];
        public readonly Node hiddenPos = node["HiddenPos"];
    }
}
