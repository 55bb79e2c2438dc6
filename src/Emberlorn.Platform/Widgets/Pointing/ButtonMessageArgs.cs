using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Widgets;

/// <summary>What a button hands to its handler: itself, and the numbers and the text that tell it from its neighbours.</summary>
public sealed record ButtonMessageArgs(
    SceneObject Sender,
    int Parameters = 0,
    string strParameters = "",
    int Parameters2 = 0,
    int Parameters3 = 0,
    int Parameters4 = 0
);
