/*
 * Checks what the game logs about push messages. Push stands in for the service and raises its
 * events on demand, and Diary is a logger that keeps each formatted line in a list, so the test
 * can search what was written.
 */
using Emberlorn.Platform.Services;
using Microsoft.Extensions.Logging;

namespace Emberlorn.Game.Tests.Shell;

public class PushMgrTests
{
    /// <summary>
    /// Each text must be found in one log line, in this order, and no further line about pushes may
    /// exist.
    /// </summary>
    [Theory]
    [InlineData(PushStatus.Available, "token arrived", "herald: Raid At dusk")]
    [InlineData(PushStatus.Unavailable, "Unavailable")]
    public void Pushes_are_logged_once_and_without_the_token_if_the_service_is_there(
        PushStatus status,
        params string[] lines
    )
    {
        var (push, log) = (new Push(status), new Diary());
        using var game = TestGame.AtTitle(
            new()
            {
                Services = new() { Push = push },
                Log = log,
            }
        );
        // Going through the start scene a second time would double the lines if the game
        // subscribed again.
        game.Open(SceneNames.GameData).WaitForScene(SceneNames.Title);

        // The first message has no notification and must leave no line. The token is sent so that
        // its absence from the log can be checked.
        push.Send("s3cret", new("herald", null), new("herald", new("Raid", "At dusk")));

        var said = log.FindAll(line => line.Contains("push", StringComparison.OrdinalIgnoreCase));
        Assert.Equal(lines, said, (expected, line) => line.Contains(expected));
        Assert.DoesNotContain(log, line => line.Contains("s3cret"));
    }

    sealed class Push(PushStatus status) : IPushMessaging
    {
        public event Action<string>? TokenReceived;
        public event Action<PushMessage>? MessageReceived;

        public Task<PushStatus> PrepareAsync() => Task.FromResult(status);

        /// <summary>
        /// Handlers run before Send returns. With the service unavailable nobody may have
        /// subscribed, hence the null checks.
        /// </summary>
        public void Send(string token, params PushMessage[] messages)
        {
            TokenReceived?.Invoke(token);
            Array.ForEach(messages, message => MessageReceived?.Invoke(message));
        }
    }

    sealed class Diary : List<string>, ILogger
    {
        public IDisposable? BeginScope<T>(T state)
            where T : notnull => null;

        public bool IsEnabled(LogLevel level) => true;

        public void Log<T>(LogLevel level, EventId id, T state, Exception? error, Func<T, Exception?, string> format) =>
            Add(format(state, error));
    }
}
