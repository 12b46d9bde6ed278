/*
 * Holds a task at its container's gate before the start and again before its result is handed
 * back. Each overload narrows down to the one that takes a token and returns a result, which alone
 * does the waiting. Extra arguments are captured in a lambda on the way, and forms without a token
 * pass the default one.
 */
namespace Varnok.ToolKit;

/// <summary>The owner of a break set.</summary>
public interface IAsyncBreakSetContainer
{
    AsyncBreakSet GetBreakSet();
}

/// <summary>Runs a task between two passes of a gate: while the set breaks it neither starts nor hands back its end.</summary>
public static class AsyncBreakSetContainerExtensions
{
    extension(IAsyncBreakSetContainer breakSetContainer)
    {
        // The returned true is a dummy that selects the overload with a result; without it the
        // lambda would bind to this same method and recurse without end.
        public Task WaitTask(Func<CancellationToken, Task> task, CancellationToken token) =>
            breakSetContainer.WaitTask(async passed =>
            {
                await task(passed);
                return true;
            }, token);

        public async Task<TResult> WaitTask<TResult>(Func<CancellationToken, Task<TResult>> task, CancellationToken token)
        {
            // Read once, so both waits use the same set.
            var breakSet = breakSetContainer.GetBreakSet();
            // An open gate lets even a cancelled token through, so the task must check the token
            // itself.
            await breakSet.WaitBreak(token);
            var result = await task(token);
            // A pause made while the task runs does not stop it, only delays its result. If the
            // task throws, this wait is skipped.
            await breakSet.WaitBreak(token);
            return result;
        }

        public Task WaitTask<TArg>(Func<TArg, CancellationToken, Task> task, TArg arg, CancellationToken token) =>
            breakSetContainer.WaitTask(passed => task(arg, passed), token);

        public Task<TResult> WaitTask<TArg, TResult>(
            Func<TArg, CancellationToken, Task<TResult>> task, TArg arg, CancellationToken token) =>
            breakSetContainer.WaitTask(passed => task(arg, passed), token);

        public Task WaitTask<TArg1, TArg2>(
            Func<TArg1, TArg2, CancellationToken, Task> task, TArg1 arg1, TArg2 arg2, CancellationToken token) =>
            breakSetContainer.WaitTask(passed => task(arg1, arg2, passed), token);

        public Task<TResult> WaitTask<TArg1, TArg2, TResult>(
            Func<TArg1, TArg2, CancellationToken, Task<TResult>> task, TArg1 arg1, TArg2 arg2, CancellationToken token) =>
            breakSetContainer.WaitTask(passed => task(arg1, arg2, passed), token);

        // The default token never cancels, so a paused gate holds this call until it opens or its
        // set is disposed.
        public Task WaitTask(Func<Task> task) => breakSetContainer.WaitTask(_ => task(), token: default);

        public Task<TResult> WaitTask<TResult>(Func<Task<TResult>> task) =>
            breakSetContainer.WaitTask(_ => task(), token: default);

        public Task WaitTask<TArg>(Func<TArg, Task> task, TArg arg) => breakSetContainer.WaitTask(() => task(arg));

        public Task<TResult> WaitTask<TArg, TResult>(Func<TArg, Task<TResult>> task, TArg arg) =>
            breakSetContainer.WaitTask(() => task(arg));

        public Task WaitTask<TArg1, TArg2>(Func<TArg1, TArg2, Task> task, TArg1 arg1, TArg2 arg2) =>
            breakSetContainer.WaitTask(() => task(arg1, arg2));

        public Task<TResult> WaitTask<TArg1, TArg2, TResult>(Func<TArg1, TArg2, Task<TResult>> task, TArg1 arg1, TArg2 arg2) =>
            breakSetContainer.WaitTask(() => task(arg1, arg2));
    }
}
