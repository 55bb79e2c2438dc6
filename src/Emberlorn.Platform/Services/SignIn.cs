namespace Emberlorn.Platform.Services;

public sealed record Account(string Id, string Name);

/// <summary>The platform's game services, as far as they know who is playing.</summary>
public interface ISignIn
{
    /// <summary>Who is signed in, if anyone.</summary>
    Account? Current { get; }

    /// <summary>Signs in; the answer is null when that failed or was cancelled.</summary>
    Task<Account?> SignInAsync();
}

/// <summary>Signs in the one account of this machine.</summary>
public sealed class LocalSignIn : ISignIn
{
    public Account? Current { get; private set; }

    public Task<Account?> SignInAsync() => Task.FromResult<Account?>(Current = new("local-player", "Player"));
}
