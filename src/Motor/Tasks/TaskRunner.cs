using System;
using System.Collections;
using System.Collections.Generic;
using Motor.Logging;
using Motor.Time;

namespace Motor.Tasks;

/// <summary>
/// Iterator tasks resumed on the main thread. A task runs its first step when it is started; after that each
/// step runs when its wait is over, in the frame's task phase or, for end-of-frame waits, after drawing.
/// A task that throws is ended with a log line; the others go on.
/// </summary>
public sealed class TaskRunner
{
    private sealed class Routine
    {
        public IEnumerator Body = null!;
        public object? Wait;
        public float ResumeAt;
        public double ResumeAtReal;
        public bool Done;
    }

    private readonly List<Routine> _routines = new();
    private readonly GameTime _time;
    private readonly Log _log;

    public TaskRunner(GameTime time, Log log)
    {
        _time = time;
        _log = log;
    }

    public int Count => _routines.Count;

    /// <summary>Starts a task: its first step runs now.</summary>
    public void Start(IEnumerator body)
    {
        var r = new Routine { Body = body };
        if (Advance(r)) _routines.Add(r);
    }

    /// <summary>Steps every task whose wait is over (not the end-of-frame ones).</summary>
    public void Step() => Run(endOfFrame: false);

    /// <summary>Steps the tasks that wait for the end of the frame.</summary>
    public void StepEndOfFrame() => Run(endOfFrame: true);

    private void Run(bool endOfFrame)
    {
        for (var i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.Done) continue;
            if ((r.Wait is WaitEndOfFrame) != endOfFrame) continue;
            if (!Ready(r)) continue;
            if (!Advance(r)) r.Done = true;
        }
        _routines.RemoveAll(static r => r.Done);
    }

    /// <summary>
    /// Game time is a float sum of fixed steps and lands a hair short of a due time it should meet exactly; without
    /// this slack every half-second wait would run a tick late, and a repeating task would drift.
    /// </summary>
    private const float DueSlack = 1e-4f;

    private bool Ready(Routine r) => r.Wait switch
    {
        null => true,
        WaitSeconds => _time.Now >= r.ResumeAt - DueSlack,
        WaitRealSeconds => _time.RealNow >= r.ResumeAtReal,
        WaitEndOfFrame => true,
        WaitUntil u => u.Condition(),
        WaitForTask t => t.Task.IsCompleted,
        _ => true,
    };

    /// <summary>Runs one step; false when the task has ended.</summary>
    private bool Advance(Routine r)
    {
        try
        {
            if (!r.Body.MoveNext()) return false;
        }
        catch (Exception e)
        {
            _log.Write($"Görev hatası: {e.GetType().Name}: {e.Message}");
            return false;
        }
        r.Wait = r.Body.Current;
        switch (r.Wait)
        {
            case WaitSeconds s: r.ResumeAt = _time.Now + s.Seconds; break;
            case WaitRealSeconds s: r.ResumeAtReal = _time.RealNow + s.Seconds; break;
        }
        return true;
    }
}
