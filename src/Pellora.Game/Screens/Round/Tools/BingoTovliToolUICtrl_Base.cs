/*
 * Looks up the named children of the tool layer's node once and keeps them for the derived
 * controller. The fields are null until FindObjs has run, so the controller calls it in OnCreate
 * before it wraps _prefabs and _tipMissBall in the two nested classes, whose constructors resolve
 * the deeper children.
 */
namespace Pellora.Game.Screens.Round.Tools;

/// <summary>Binds the children of the round's tool layer.</summary>
public abstract class BingoTovliToolUICtrl_Base : Component
{
    protected Node _smallCaradLayout = null!;
    protected Node _bigCardLayout = null!;
    protected Node _tempContaner = null!;
    protected Node _prefabs = null!;
    protected Node _tipMissBall = null!;

    /// <summary>
    /// TempContaner, Prefabs and TipMissBall get their names in ToolLayerTemplate, so a rename has
    /// to be made in both places.
    /// </summary>
    protected virtual void FindObjs()
    {
        _smallCaradLayout = Node["SmallCaradLayout"];
        _bigCardLayout = Node["BigCardLayout"];
        _tempContaner = Node["TempContaner"];
        _prefabs = Node["Prefabs"];
        _tipMissBall = Node["TipMissBall"];
    }

    /// <summary>The templates that the layer copies.</summary>
    protected sealed class Prefabs_IC(Node node)
    {
        public readonly Node self = node;
        public readonly Node ballprefabs = node["Ballprefabs"];
        public readonly Node typeIcon = node["TypeIcon"];
    }

    /// <summary>The missed-ball hint.</summary>
    protected sealed class TipMissBall_IC(Node node)
    {
        public readonly Node self = node;
        public readonly Node tipConent = node["TipConent"];
        public readonly Label contentText = node.Get<Label>("TipConent/ContentText");
        public readonly Node contentShowPos = node["ContentShowPos"];
        public readonly Node missIcon = node["MissIcon"];
    }
}
