using Emberlorn.Platform;

namespace Emberlorn.Audio;

/// <summary>A sound being synthesised on a worker thread. A faulty recipe is a miss, and stays silent.</summary>
sealed class Rendering<T>(Run run, Func<T> render)
    where T : class
{
    readonly Task<T> task = Task.Run(render);

    /// <summary>None until it is ready.</summary>
    public T? Result
    {
        get
        {
            if (task.Exception is { } failure)
                run.Misses.Report(MissKind.Sound, failure.GetBaseException().Message);
            return task.IsCompletedSuccessfully ? task.Result : null;
        }
    }
}
