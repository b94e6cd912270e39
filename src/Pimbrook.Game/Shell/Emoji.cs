using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>The pictures of one emoji, in playing order.</summary>
public sealed record Emoji(List<Sprite> sprites);
