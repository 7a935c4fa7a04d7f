using Pellora.Game.UI.Helpers;

namespace Pellora.Game.UI.Widgets.Casino;

/// <summary>A playing card with a back and a face. A subclass decides which sprite shows a card code.</summary>
public class PokerCtrl : Component
{
    /// <summary>The face's sprite in the template, which shows while a code has none.</summary>
    private Sprite? plainFace;

    public int Id { get; set; } = -1;

    /// <summary>The card code last set.</summary>
    public int PukerNumber { get; set; } = -1;

    /// <summary>The card's body, which carries the flip clip.</summary>
    public Node? Poker { get; private set; }

    public Image? Back { get; private set; }

    public Image? Face { get; private set; }

    /// <summary>Shows one side at once.</summary>
    public virtual void SetBackAndFace(bool isback)
    {
        if (Back is not null && Face is not null)
            (Back.Node.Active, Face.Node.Active) = (isback, !isback);
    }

    /// <summary>Flips to one side.</summary>
    public virtual void ShowBackAndFace(bool isBack)
    {
        var flip = Poker?.GetComponent<ClipPlayer>();
        if (isBack)
            flip.ReserverPlay();
        else
            flip.OrderPlay();
    }

    public virtual void SetPuker(int puker, bool isChangeFace)
    {
        PukerNumber = puker;
        if (isChangeFace)
            ChangeFace(puker);
    }

    /// <summary>Changes the picture only, not <see cref="PukerNumber"/>.</summary>
    public virtual void ChangeFace(int puker) => Face?.Sprite = GetPokerSprite(puker) ?? plainFace;

    protected override void OnCreate()
    {
        Poker = Node.Find("Poker");
        Back = Node.Find("Poker/Back")?.GetComponent<Image>();
        Face = Node.Find("Poker/Face")?.GetComponent<Image>();
        plainFace = Face?.Sprite;
        ChildCreate();
    }

    protected override void OnStart() => ChildBegin();

    protected virtual void ChildCreate()
    {
    }

    protected virtual void ChildBegin()
    {
    }

    /// <summary>The face of a card code, such as <see cref="PlayingCardArt.Face"/> gives; null for none.</summary>
    protected virtual Sprite? GetPokerSprite(int puker) => null;
}
