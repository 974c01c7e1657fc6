using System.Reflection;

namespace Brindlemoor.Platform;

/// <summary>Carries a text from the system side to a scene object, both addressed by name.</summary>
public static class NativeMessages
{
    /// <summary>Calls the public one-text method of that name on each of the object's components that has it.</summary>
    public static void Deliver(string objectName, string method, string text)
    {
        var delivered = false;
        foreach (var component in Scenes.FindNamed(objectName)?.Components.ToArray() ?? [])
        {
            if (component.GetType().GetMethod(method, [typeof(string)]) is not { IsStatic: false } receiver)
                continue;

            delivered = true;
            try
            {
                receiver.Invoke(component, [text]);
            }
            catch (TargetInvocationException failure)
            {
                Log.Error($"Native message {method} failed: {failure.InnerException}");
            }
        }

        if (!delivered)
            Log.Error($"Native message {method} found no receiver on {objectName}");
    }
}
