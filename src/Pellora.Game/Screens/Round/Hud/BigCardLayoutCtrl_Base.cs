namespace Pellora.Game.Screens.Round.Hud;

/// <summary>Binds the page buttons of the big display mode.</summary>
public abstract class BigCardLayoutCtrl_Base : Component
{
    protected Node _changeCard = null!;

    protected virtual void BigFindObj() => _changeCard = Node["ChangeCard"];

    /// <summary>One button for a round of two pages and one for three. Each has a child per page.</summary>
    protected sealed class ChangeCard_IC(Node node)
    {
        public readonly Node self = node;
        public readonly Button threePage = node.Get<Button>("ThreePage");
        public readonly Button twoPage = node.Get<Button>("TwoPage");
    }
}
