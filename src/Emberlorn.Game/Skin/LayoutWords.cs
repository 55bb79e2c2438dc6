// The words that screens are declared with.
global using static Emberlorn.Game.Skin.Controls;
global using static Emberlorn.Game.Skin.Displays;
global using static Emberlorn.Game.Skin.Frames;
global using static Emberlorn.Game.Skin.Wording;
global using static Emberlorn.Platform.Widgets.Layout;
