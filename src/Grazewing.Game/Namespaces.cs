#pragma warning disable IDE0161
namespace Grazewing.Game.Enemies { public sealed class EnemiesArea; }
namespace Grazewing.Game.Foundation { public sealed class FoundationArea; }
namespace Grazewing.Game.FrontEnd { public sealed class FrontEndArea; }
namespace Grazewing.Game.Rendering { public sealed class RenderingArea; }
namespace Grazewing.Game.World { public sealed class WorldArea; }
