/*
 * Calls delegates so that an exception they throw becomes a handler call or a substitute result.
 * The SafeInvoke overloads bind their arguments in a lambda and pass it to Try, where actions have
 * their own catch and functions go through Recover. Handlers run outside the guarded block, so an
 * exception thrown by a handler reaches the caller. The tuple overloads of Try add a last step
 * that replaces a null result with an empty tuple.
 */
using Pellora.Game.Core.Lib.Collections;

namespace Pellora.Game.Core.Lib;

public static partial class FunHelper
{
    /// <summary>Calls the action if there is one. A failure goes to the handler, or is dropped without one.</summary>
    public static void SafeInvoke(this Action? action, Action<Exception>? exception = null) => Try(action, exception);

    /// <summary>
    /// The lambda itself is never null, so the test for a missing action has to sit inside it.
    /// </summary>
    public static void SafeInvoke<TA>(this Action<TA>? action, TA a, Action<Exception>? exception = null) =>
        Try(() => action?.Invoke(a), exception);

    public static void SafeInvoke<TA, TB>(
        this Action<TA, TB>? action, TA a, TB b, Action<Exception>? exception = null) =>
        Try(() => action?.Invoke(a, b), exception);

    public static void SafeInvoke<TA, TB, TC>(
        this Action<TA, TB, TC>? action, TA a, TB b, TC c, Action<Exception>? exception = null) =>
        Try(() => action?.Invoke(a, b, c), exception);

    public static void SafeInvoke<TA, TB, TC, TD>(
        this Action<TA, TB, TC, TD>? action, TA a, TB b, TC c, TD d, Action<Exception>? exception = null) =>
        Try(() => action?.Invoke(a, b, c, d), exception);

    public static void SafeInvoke<TA, TB, TC, TD, TE>(
        this Action<TA, TB, TC, TD, TE>? action, TA a, TB b, TC c, TD d, TE e, Action<Exception>? exception = null) =>
        Try(() => action?.Invoke(a, b, c, d, e), exception);

    /// <summary>The function's result, or the default when it is missing or fails.</summary>
    public static TResult? SafeInvoke<TResult>(this Func<TResult>? action, Action<Exception>? exception = null) =>
        Try(action, exception);

    /// <summary>
    /// The null test stays outside the lambda because a null-conditional call can't yield an
    /// unconstrained TResult. For a value type the default looks like a real result: a failed int
    /// function gives 0.
    /// </summary>
    public static TResult? SafeInvoke<TA, TResult>(
        this Func<TA, TResult>? action, TA a, Action<Exception>? exception = null) =>
        action is null ? default : Try(() => action(a), exception);

    public static TResult? SafeInvoke<TA, TB, TResult>(
        this Func<TA, TB, TResult>? action, TA a, TB b, Action<Exception>? exception = null) =>
        action is null ? default : Try(() => action(a, b), exception);

    public static TResult? SafeInvoke<TA, TB, TC, TResult>(
        this Func<TA, TB, TC, TResult>? action, TA a, TB b, TC c, Action<Exception>? exception = null) =>
        action is null ? default : Try(() => action(a, b, c), exception);

    public static TResult? SafeInvoke<TA, TB, TC, TD, TResult>(
        this Func<TA, TB, TC, TD, TResult>? action, TA a, TB b, TC c, TD d, Action<Exception>? exception = null) =>
        action is null ? default : Try(() => action(a, b, c, d), exception);

    /// <summary>
    /// A function that returns a task has succeeded here once it hands the task over; a later
    /// failure stays in the task and does not reach the handler.
    /// </summary>
    public static TResult? SafeInvoke<TA, TB, TC, TD, TE, TResult>(
        this Func<TA, TB, TC, TD, TE, TResult>? action, TA a, TB b, TC c, TD d, TE e,
        Action<Exception>? exception = null) =>
        action is null ? default : Try(() => action(a, b, c, d, e), exception);

    /// <summary>
    /// Catches every exception type that can be caught, cancellation included, so a caller that
    /// must react to one needs a handler.
    /// </summary>
    public static void Try(Action? action, Action<Exception>? exception = null)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception failure)
        {
            exception?.Invoke(failure);
        }
    }

    /// <summary>
    /// With no handler the failure leaves no trace but the default result.
    /// </summary>
    public static TResult? Try<TResult>(Func<TResult>? action) => Recover(action, null);

    /// <summary>The function's result or, when it fails, what <paramref name="exception"/> makes of that.</summary>
    public static TResult? Try<TResult>(Func<TResult>? action, Func<Exception, TResult>? exception) =>
        Recover(action, exception);

    /// <summary>
    /// The handler only observes the failure and can't choose the result, which is the default once
    /// it returns.
    /// </summary>
    public static TResult? Try<TResult>(Func<TResult>? action, Action<Exception>? exception) =>
        Recover(action, failure =>
        {
            exception?.Invoke(failure);
            return default;
        });

    /// <summary>Gives a tuple of default values, never null, when there is no result.</summary>
    public static CTuple<TA, TB> Try<TA, TB>(
        Func<CTuple<TA, TB>>? action, Func<Exception, CTuple<TA, TB>>? exception = null) =>
        Recover(action, exception) ?? new();

    /// <summary>
    /// The empty tuple also replaces a null returned by the function or by the handler. Its fields
    /// hold defaults, so a string field is null even where its type says otherwise.
    /// </summary>
    public static CTuple<TA, TB, TC> Try<TA, TB, TC>(
        Func<CTuple<TA, TB, TC>>? action, Func<Exception, CTuple<TA, TB, TC>>? exception = null) =>
        Recover(action, exception) ?? new();

    public static CTuple<TA, TB, TC, TD> Try<TA, TB, TC, TD>(
        Func<CTuple<TA, TB, TC, TD>>? action, Func<Exception, CTuple<TA, TB, TC, TD>>? exception = null) =>
        Recover(action, exception) ?? new();

    public static CTuple<TA, TB, TC, TD, TE> Try<TA, TB, TC, TD, TE>(
        Func<CTuple<TA, TB, TC, TD, TE>>? action, Func<Exception, CTuple<TA, TB, TC, TD, TE>>? exception = null) =>
        Recover(action, exception) ?? new();

    /// <summary>
    /// The single catch behind the function overloads; the fallback runs at most once, and only
    /// after a throw.
    /// </summary>
    private static TResult? Recover<TResult>(Func<TResult>? action, Func<Exception, TResult?>? fallback)
    {
        try
        {
            // A missing function is not a failure: it gives the default without calling the
            // fallback.
            return action is null ? default : action();
        }
        catch (Exception failure)
        {
            return fallback is null ? default : fallback(failure);
        }
    }
}
