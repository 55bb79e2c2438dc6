using Emberlorn.Game;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>The lobby and its pop-ups.</summary>
sealed class LobbyPage : IGalleryPage
{
    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        [
            new(
                "Lobby/Main",
                () =>
                {
                    var game = TestGame.InLobby();
                    game.Play(1);
                    return game.Run;
                }
            ),
            new(
                "Lobby/Dialogue",
                () =>
                {
                    var game = TestGame.BeforeLobby().Open(SceneNames.Main);
                    game.Play(7);
                    return game.Run;
                }
            ),
        ];
}
