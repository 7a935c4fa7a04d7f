using Pellora.Game.UI.Chrome;

namespace Pellora.Game.UI.Screens.RateUs;

/// <summary>Binds the children of the rate-us screen.</summary>
public abstract class RateGameUICtrl_Base : YesNoBinding;
