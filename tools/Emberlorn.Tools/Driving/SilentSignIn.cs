using Emberlorn.Platform.Services;

namespace Emberlorn.Tools.Driving;

/// <summary>A sign-in that says nothing until it is given its answer.</summary>
sealed class SilentSignIn : ISignIn
{
    public TaskCompletionSource<Account?> Answer { get; } = new();
    public Account? Current => null;

    public Task<Account?> SignInAsync() => Answer.Task;
}
