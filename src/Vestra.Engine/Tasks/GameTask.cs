/*
 * Runs nested iterators in steps: each Advance resumes the innermost one on the stack until it
 * yields something other than an iterator. A yielded IWaitable holds the task until it is done,
 * any other value until the next Advance. The task ends when the stack empties, on Stop, or on an
 * exception, which is logged.
 */
using System.Collections;

namespace Vestra.Engine;

/// <summary>An iterator that the frame loop advances; see <see cref="Component.StartTask"/>.</summary>
public sealed class GameTask : IWaitable
{
    readonly Stack<IEnumerator> stack = [];
    IWaitable? awaited;
    int lastFrame;

    internal GameTask(IEnumerator steps) => stack.Push(steps);

    public bool IsDone { get; private set; }

    internal bool IsDue => !IsDone && lastFrame != Clock.Frame;

    /// <summary>Whether the task waits on a transfer whose outcome has come.</summary>
    internal bool IsAnswered => IsDue && awaited is Transfer { IsDone: true };

    public void Stop() => IsDone = true;

    internal void Advance()
    {
        // Set before the steps run, so that IsDue is false for the rest of this frame.
        lastFrame = Clock.Frame;
        try
        {
            if (awaited is not { IsDone: false })
                RunToNextWait();
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error);
        }
    }

    void RunToNextWait()
    {
        while (!IsDone)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop();
                IsDone |= stack.Count == 0;
            }
            else if (steps.Current is IEnumerator inner)
            {
                stack.Push(inner);
            }
            else
            {
                awaited = steps.Current as IWaitable;
                return;
            }
        }
    }
}
