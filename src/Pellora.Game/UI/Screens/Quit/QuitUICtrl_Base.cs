using Pellora.Game.UI.Chrome;

namespace Pellora.Game.UI.Screens.Quit;

/// <summary>Binds the children of the quit dialog.</summary>
public abstract class QuitUICtrl_Base : YesNoBinding;
