/*
 * Adds a flip with a speed, a selection flag and a light to the base card. The base's OnCreate
 * calls ChildCreate, which must run before ShowBack or ShowFace, as they use the clip player found
 * there.
 */
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.UI.Widgets.Casino;

/// <summary>A playing card that turns over at a chosen speed, and can be selected and lit.</summary>
public class TexasPukerCtrl : PokerCtrl
{
    private ClipPlayer? _pukerRotationAnimation;
    private Node? _light;
    private bool _isSelect;

    public bool _canOpretion { get; set; } = true;

    public bool selected => _isSelect;

    public void ShowBack(float speed) => _pukerRotationAnimation.ReserverPlay(speed: speed);

    public void ShowFace(float speed) => _pukerRotationAnimation.OrderPlay(speed: speed);

    public void ChangeBackSprite(Sprite sprite) => Back?.Sprite = sprite;

    public void SetSelect(bool isSelect) => _isSelect = isSelect;

    public void ShowLight(bool isShow) => _light?.Active = isShow;

    protected override void ChildCreate()
    {
        base.ChildCreate();
        _light = Node.Find("Light");
        // This player is the card's own, whereas the base flips with the one on Poker.
        _pukerRotationAnimation = GetComponent<ClipPlayer>();
    }
}
