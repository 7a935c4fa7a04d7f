/*
 * Looks up the named parts of the overlay layer and keeps them in fields for the derived class.
 * FindObjs fills these fields and has to run before they are used. The nested classes do the same
 * one level down: each takes the root of one part and finds the children in its field
 * initialisers, so it can be built only once that part exists.
 */
namespace Pellora.Game.UI.Overlay;

/// <summary>Binds the parts of the overlay layer. The buttons inside a part are bound when it is first shown.</summary>
public abstract class TipManagerUICtrl_Base : Component
{
    /// <summary>
    /// Null until FindObjs has run, in spite of the declared type.
    /// </summary>
    protected Node _waitTip = null!;
    protected Node _loading = null!;
    /// <summary>
    /// Holds the icons that MultipleFlyObj finds by the name of their FlyObjType.
    /// </summary>
    protected Node _mulitpFlyObjs = null!;
    protected Node _flyTipText = null!;
    protected Node _flyIconText = null!;
    protected Node _errorTip = null!;
    protected Node _handTip = null!;
    protected Node _rewadTip = null!;
    /// <summary>
    /// The parent of the flying copies that Launch makes.
    /// </summary>
    protected Node _tempObj = null!;
    protected Node _cloudEffect = null!;
    protected Node _quitUI = null!;
    protected Node _saveProblem = null!;

    protected virtual void FindObjs()
    {
        // These are the names that TipManagerTemplate gives to the root's direct children.
        _waitTip = Node["WaitTip"];
        _loading = Node["Loading"];
        _mulitpFlyObjs = Node["MulitpFlyObjs"];
        _flyTipText = Node["FlyTipText"];
        _flyIconText = Node["FlyIconText"];
        _errorTip = Node["ErrorTip"];
        _handTip = Node["HandTip"];
        _rewadTip = Node["RewadTip"];
        _tempObj = Node["TempObj"];
        _cloudEffect = Node["CloudEffect"];
        _quitUI = Node["QuitUI"];
        _saveProblem = Node["SaveProblem"];
    }

    /// <summary>The children of the message box.</summary>
    protected sealed class ErrorTip_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Node content = root["Content"];
        public readonly Label title = root.Get<Label>("Content/Title");
        public readonly Label tipInfo = root.Get<Label>("Content/TipInfo");
        public readonly Button yes = root.Get<Button>("Content/Buttons/Yes");
        public readonly Button no = root.Get<Button>("Content/Buttons/No");
        /// <summary>
        /// OK gives the same answer as Yes: both run the callback stored under YesKey.
        /// </summary>
        public readonly Button oK = root.Get<Button>("Content/Buttons/OK");
        public readonly Button closeDisConnect = root.Get<Button>("Content/CloseDisConnect");
    }

    /// <summary>The children of the quit confirmation.</summary>
    protected sealed class QuitUI_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Node content = root["Content"];
        /// <summary>
        /// Here the buttons lie straight under "Content", without the "Buttons" row of the message
        /// box.
        /// </summary>
        public readonly Button no = root.Get<Button>("Content/No");
        public readonly Button yes = root.Get<Button>("Content/Yes");
    }

    /// <summary>The children of the reward box.</summary>
    protected sealed class RewadTip_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Node content = root["Content"];
        public readonly Label title = root.Get<Label>("Content/Title");
        public readonly Label tipText = root.Get<Label>("Content/TipText");
        public readonly Label hourlBouns = root.Get<Label>("Content/HourlBouns");
        /// <summary>
        /// Two different nodes: the hidden single item, and the row that starts empty.
        /// </summary>
        public readonly Node toolItem = root["Content/ToolItem"];
        public readonly Node toolItems = root["Content/ToolItems"];
        public readonly Button ok = root.Get<Button>("Content/Ok");
    }

    /// <summary>The children of one reward in the reward box.</summary>
    protected sealed class ToolItem_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Image icon = root.Get<Image>("Icon");
        public readonly Label value = root.Get<Label>("Value");
    }

    /// <summary>The two pointing hands.</summary>
    protected sealed class HandTip_IC(Node root)
    {
        /// <summary>
        /// Just the group starts hidden, so with both hands left active, showing it shows both.
        /// </summary>
        public readonly Node self = root;
        public readonly Node rightHand = root["RightHand"];
        public readonly Node leftHand = root["LeftHand"];
    }
}
