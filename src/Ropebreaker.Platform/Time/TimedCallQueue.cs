using System.Collections.Concurrent;
using System.Reflection;

namespace Ropebreaker.Platform;

/// <summary>
/// Calls of a component's parameterless method by name, due on the scaled clock. They are never cancelled;
/// a call whose object has been destroyed is dropped.
/// </summary>
internal sealed class TimedCallQueue(Clock clock)
{
    private const BindingFlags InstanceMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // Facts about types, the same for every engine, so one table serves engines on every thread.
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo> Methods = new();

    private readonly List<TimedCall> pending = [];
    private long issued;

    public int Count => pending.Count;

    public void Schedule(Component target, string methodName, float seconds)
    {
        var method = Resolve(target.GetType(), methodName);
        var call = new TimedCall(clock.Now + Math.Max(0f, seconds), issued++, target, method.CreateDelegate<Action>(target));
        var index = pending.BinarySearch(call, TimedCall.Order);
        pending.Insert(index < 0 ? ~index : index, call);
    }

    public void RunDue()
    {
        // Calls issued while this runs wait for the next frame, so a call that re-issues itself cannot spin.
        var lastIssued = issued;
        var ran = 0;
        while (ran < pending.Count)
        {
            var call = pending[ran];
            if (call.Due > clock.Now || call.Sequence >= lastIssued)
            {
                break;
            }

            ran++;
            if (call.Target.SceneObject.IsAlive)
            {
                call.Run();
            }
        }

        pending.RemoveRange(0, ran);
    }

    private static MethodInfo Resolve(Type type, string methodName)
    {
        if (Methods.TryGetValue((type, methodName), out var known))
        {
            return known;
        }

        for (var t = type; t is not null; t = t.BaseType)
        {
            var method = t.GetMethod(methodName, InstanceMethods | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (method is not null && method.ReturnType == typeof(void))
            {
                Methods[(type, methodName)] = method;
                return method;
            }
        }

        throw new ArgumentException($"{type.Name} has no parameterless method named \"{methodName}\".", nameof(methodName));
    }

    private sealed record TimedCall(double Due, long Sequence, Component Target, Action Run)
    {
        public static readonly Comparer<TimedCall> Order = Comparer<TimedCall>.Create(
            (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Sequence.CompareTo(b.Sequence));
    }
}
