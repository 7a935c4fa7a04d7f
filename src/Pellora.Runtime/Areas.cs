namespace Pellora.Runtime.Animation { internal static class AreaAnimation; }
namespace Pellora.Runtime.Assets { internal static class AreaAssets; }
namespace Pellora.Runtime.Audio { internal static class AreaAudio; }
namespace Pellora.Runtime.Hosting { internal static class AreaHosting; }
namespace Pellora.Runtime.Input { internal static class AreaInput; }
namespace Pellora.Runtime.Rendering { internal static class AreaRendering; }
namespace Pellora.Runtime.Scene { internal static class AreaScene; }
namespace Pellora.Runtime.UI { internal static class AreaUI; }
