using System.Collections.Concurrent;
using System.Reflection;

namespace Ropebreaker.Platform;

/// <summary>
/// Calls of a component's parameterless method by name, due on the scaled clock. They are never cancelled;
/// a call whose object has been destroyed is dropped. Scheduling allocates nothing once a method has been
/// called by name before: games schedule these in the frames where parts tear off.
/// </summary>
internal sealed class TimedCallQueue(Clock clock)
{
    private const BindingFlags InstanceMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly MethodInfo OpenCallOf = typeof(TimedCallQueue).GetMethod(nameof(OpenCall), BindingFlags.Static | BindingFlags.NonPublic)!;

    // Facts about types, the same for every engine, so one table serves engines on every thread.
    private static readonly ConcurrentDictionary<(Type, string), Action<Component>> Methods = new();

    private readonly List<TimedCall> pending = [];
    private long issued;

    public int Count => pending.Count;

    public void Schedule(Component target, string methodName, float seconds)
    {
        var call = new TimedCall(clock.Now + Math.Max(0f, seconds), issued++, target, Resolve(target.GetType(), methodName));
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
                call.Run(call.Target);
            }
        }

        pending.RemoveRange(0, ran);
    }

    private static Action<Component> Resolve(Type type, string methodName)
    {
        if (Methods.TryGetValue((type, methodName), out var known))
        {
            return known;
        }

        for (var t = type; t is not null; t = t.BaseType)
        {
            var method = t.GetMethod(methodName, InstanceMethods | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (method is not null && method.ReturnType == typeof(void) && typeof(Component).IsAssignableFrom(t))
            {
                var run = (Action<Component>)OpenCallOf.MakeGenericMethod(t).Invoke(null, [method])!;
                Methods[(type, methodName)] = run;
                return run;
            }
        }

        throw new ArgumentException($"{type.Name} has no parameterless method named \"{methodName}\".", nameof(methodName));
    }

    // One delegate per method, not per call: the target is handed in when the call runs.
    private static Action<Component> OpenCall<T>(MethodInfo method) where T : Component
    {
        var open = method.CreateDelegate<Action<T>>();
        return component => open((T)component);
    }

    private readonly record struct TimedCall(double Due, long Sequence, Component Target, Action<Component> Run)
    {
        public static readonly Comparer<TimedCall> Order = Comparer<TimedCall>.Create(
            (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Sequence.CompareTo(b.Sequence));
    }
}
