using System.Reflection;
using Emberlorn.Platform.Routines;

namespace Emberlorn.Platform.Scenes;

/// <summary>A method of a component that can be called by its name.</summary>
sealed class Handler(MethodInfo method)
{
    readonly MethodInvoker invoker = MethodInvoker.Create(method);
    readonly bool takesArgument = method.GetParameters().Length == 1;

    /// <summary>Calls the method and, if it is a routine, starts it.</summary>
    public Routine Invoke(Component component, object? argument) => Invoke(component, argument, out _, out _);

    /// <summary>
    /// Calls the method, and answers whether it took the message: one that answers false has declined it, and done
    /// nothing with it; one that threw has failed, and may have done part of what it meant to.
    /// </summary>
    public Routine Invoke(Component component, object? argument, out bool taken, out bool failed)
    {
        (taken, failed) = (false, false);
        try
        {
            var result = takesArgument ? invoker.Invoke(component, argument) : invoker.Invoke(component);
            taken = result is not false;
            if (result is not IEnumerator<Wait> routine)
                return default;
            // A routine's first step runs now: one that throws there has failed like a method that throws.
            var started = component.Run.Routines.Start(component, routine, method.Name, out failed);
            taken &= !failed;
            return started;
        }
        catch (Exception exception)
        {
            component.Run.Misses.Report(exception);
            failed = true;
            return default;
        }
    }
}

/// <summary>Finds the method that answers a message, and remembers it.</summary>
sealed class Handlers
{
    readonly Dictionary<(Type Owner, string Name, Type? Argument), Handler?> known = [];

    /// <summary>The overload that takes the argument or, failing that, the one that takes none.</summary>
    public Handler? Find(Component component, string name, object? argument)
    {
        var key = (Owner: component.GetType(), name, Argument: argument?.GetType());
        if (!known.TryGetValue(key, out var handler))
            known[key] = handler = Resolve(key.Owner, name, key.Argument);
        return handler;
    }

    static Handler? Resolve(Type owner, string name, Type? argument)
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        MethodInfo? takingNothing = null;
        for (var type = owner; type != typeof(Component); type = type.BaseType!)
        {
            foreach (MethodInfo method in type.GetMember(name, MemberTypes.Method, Declared))
            {
                var parameters = method.GetParameters();
                if (parameters is [var only] && Accepts(only.ParameterType, argument))
                    return new(method);
                if (parameters is [])
                    takingNothing ??= method;
            }
        }
        return takingNothing is null ? null : new(takingNothing);
    }

    static bool Accepts(Type parameter, Type? argument) =>
        parameter.IsAssignableFrom(argument)
        || argument == typeof(int) && (parameter == typeof(float) || parameter == typeof(long));
}
