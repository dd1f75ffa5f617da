using DressDuel.Engine.Storage;
using DressDuel.Engine.Timing;

namespace DressDuel.Engine.Core;

/// <summary>
/// Runs what the engine calls on the game's behalf (component callbacks, handlers, delayed calls,
/// posted actions) so that an exception ends only that call: it is logged with its stack and, in
/// test mode, collected and thrown at the end of the frame, so that a test fails on it.
/// </summary>
public sealed class ErrorGuard(DebugLog log, bool throwOnErrors)
{
    private readonly List<string> _errors = [];

    /// <summary>Runs <paramref name="action"/> for a component (or what else owns it); an exception is reported as its owner's.</summary>
    public void Guard(ICallOwner owner, Action action) => Run((owner, action), static s => s.action(), static s => Failure(s.owner));

    /// <summary>
    /// The one guard: runs <paramref name="action"/> on <paramref name="state"/>, and on an exception
    /// reports it under the line <paramref name="failure"/> makes. Static lambdas and a state value
    /// keep a guarded call free of allocation.
    /// </summary>
    public void Run<TState>(TState state, Action<TState> action, Func<TState, string> failure)
    {
        try
        {
            action(state);
        }
        catch (Exception e)
        {
            Report(failure(state), e);
        }
    }

    public void Report(string message, Exception? e)
    {
        var line = e is null ? message : $"{message}: {e.GetType().Name}: {e.Message}";
        log.Error(e is null ? line : line + Environment.NewLine + e.StackTrace);
        if (throwOnErrors)
            _errors.Add(line);
    }

    /// <summary>The line that names a failed component (its type and where it sits), or what else owned the call.</summary>
    public static string Failure(ICallOwner owner) => $"{owner} failed";

    /// <summary>In test mode, fails the frame with every error it reported.</summary>
    internal void ThrowCollected()
    {
        if (_errors.Count == 0)
            return;
        var message = string.Join(Environment.NewLine, _errors);
        _errors.Clear();
        throw new InvalidOperationException("Errors during the frame:" + Environment.NewLine + message);
    }
}
