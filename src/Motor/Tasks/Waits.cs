using System;
using System.Threading.Tasks;

namespace Motor.Tasks;

/// <summary>
/// What a task yields to pause. The runner keeps the resume time itself, so one wait object can be kept in a
/// field and yielded again and again without allocating.
/// </summary>
public abstract class Wait { }

/// <summary>Resume after this many game seconds.</summary>
public sealed class WaitSeconds(float seconds) : Wait
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resume after this many real seconds, whatever game time does.</summary>
public sealed class WaitRealSeconds(double seconds) : Wait
{
    public double Seconds { get; } = seconds;
}

/// <summary>Resume after the frame has been drawn.</summary>
public sealed class WaitEndOfFrame : Wait
{
    public static readonly WaitEndOfFrame Instance = new();
}

/// <summary>Resume once the condition holds (tested once per frame).</summary>
public sealed class WaitUntil(Func<bool> condition) : Wait
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Resume once the task has finished, whichever way.</summary>
public sealed class WaitForTask(Task task) : Wait
{
    public Task Task { get; } = task;
}
