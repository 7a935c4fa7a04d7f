using Pellora.Game.Core.Framework.Singletons;

namespace Pellora.Game.Services.Analytics;

/// <summary>Runs the analytics client's heartbeat.</summary>
public sealed class AnalyseRuner : SingleObject<AnalyseRuner>;
