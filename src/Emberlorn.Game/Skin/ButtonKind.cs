using Emberlorn.Platform;

namespace Emberlorn.Game.Skin;

/// <summary>A button's plate and the colour of the writing on it.</summary>
sealed record ButtonKind(string Sprite, Colour Writing);
