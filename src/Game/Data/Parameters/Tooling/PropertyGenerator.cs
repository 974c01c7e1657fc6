/*
 * Walks the public static fields of Names, constants included, and builds a bound property for
 * each one marked CodeGen. The whole text goes to the log as one message.
 */
using System.Reflection;
using System.Text;

namespace Brindlemoor.Data;

/// <summary>Logs accessor source text to paste into <see cref="Parameters"/>.</summary>
public static class PropertyGenerator
{
    public static void Process()
    {
        var code = new StringBuilder();
        foreach (var field in typeof(Names).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.GetCustomAttribute<CodeGen>() is not { } mark)
                continue;
            // The mark picks the type: CodeGen(false) yields an AbstractEvaluator property.
            var type = mark.IsParameter ? nameof(IParameter) : nameof(AbstractEvaluator);
            code.Append($"[AutoBind(Names.{field.Name})]\npublic {type} {field.Name} {{ get; private set; }}\n\n");
        }
        Log.Info($"Code = \n{code}");
    }
}
