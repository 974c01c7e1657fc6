/*
 * Resolves by reflection the names that content stores as strings, and words a problem for each
 * that resolves to nothing. Check first goes through the string fields of an object, where
 * attributes tell what a name stands for, and then looks at the object as a whole, where its type
 * decides. Binding paths are followed one member at a time by CheckPath, which also hands back the
 * type at the end so that CheckTarget can compare it with what the target takes.
 */
using System.Reflection;
using Brindlemoor.Data;
using Brindlemoor.Foundation;
using Korvel;

namespace Brindlemoor.Content.Checking;

/// <summary>The links that name a member, an event, a parameter or a text.</summary>
internal static class LinkRules
{
    public static IEnumerable<string> Check(object value) =>
        ContentWalk.FieldsOf(value.GetType()).SelectMany(field => CheckField(value, field)).Concat(CheckWhole(value));

    /// <summary>
    /// Only fields declared as string are read, and null passes. An empty text key passes too, as a
    /// field without a text.
    /// </summary>
    private static IEnumerable<string> CheckField(object owner, FieldInfo field)
    {
        if (field.FieldType != typeof(string) || field.GetValue(owner) is not string name)
            return [];
        if (field.IsDefined(typeof(LocaleKeyAttribute)) && name is not "")
            return TextRules.CheckKey(name).Select(message => $"{field.Name}: {message}");
        if (
            field.IsDefined(typeof(ParameterNameAttribute))
            && !BaseParameters.ParameterPropertiesByDeclaredAttributes(typeof(Parameters)).Contains(name)
        )
            return [$"There is no parameter named \"{name}\"."];
        return [];
    }

    /// <summary>
    /// The order of the arms matters: a ProviderMember is kept out of the arm for plain members,
    /// because it has to be readable along a path and not writable.
    /// </summary>
    private static IEnumerable<string> CheckWhole(object value) =>
        value switch
        {
            DataBinder binder => CheckBinder(binder),
            DataBinder.Member member and not DataBinder.ProviderMember when InputOf(member) is null =>
            [
                $"{member.TargetType?.Name ?? "A missing target"} has no member \"{member.member}\" that can be written.",
            ],
            DataBinder.ProviderMember member => CheckPath(member.TargetType, [member.member], out _),
            ActionTrigger.TriggerChain trigger => CheckPath(trigger.target?.GetType(), trigger.chain, out _),
            EventListener listener
                when !Enum.IsDefined(typeof(EventType), listener.eventName)
                    || listener.eventName == nameof(EventType.None) =>
            [
                $"There is no event named \"{listener.eventName}\".",
            ],
            IPropertySelector selector when !selector.Choices.Contains(selector.Name) =>
            [
                $"\"{selector.Name}\" is not one of {string.Join(", ", selector.Choices)}.",
            ],
            _ => [],
        };

    private static IEnumerable<string> CheckBinder(DataBinder binder)
    {
        if (binder.provider is not IDataProvider provider)
            return [$"The provider of a binder is {binder.provider ?? "missing"}, which provides no data."];

        // This query is lazy, so the targets are checked only when the caller reads the result.
        var problems = binder.targets.SelectMany(target => CheckTarget(provider.GetDataType(), target));
        var known = provider.GetFilters([.. provider.BindingFilters]);
        // FlagAll fits any provider and FlagNone is always reported. Any other mask may hold only
        // known bits: with known 0b011, a flag of 0b100 leaves 0b100 after the masking and is
        // reported.
        var answers =
            binder.flag == DataBinder.FlagAll || (binder.flag != DataBinder.FlagNone && (binder.flag & ~known) == 0);
        return answers
            ? problems
            : problems.Prepend(
                $"The filter mask {binder.flag} does not fit the filters of {provider.GetType().Name}: {string.Join(", ", provider.BindingFilters)}."
            );
    }

    private static string[] CheckTarget(Type? dataType, DataBinder.BindingTarget target)
    {
        // A broken path ends the check here, since there is no type left to compare.
        if (CheckPath(dataType, target.paths, out var found) is [_, ..] broken)
            return broken;
        // A converter that states its result type overrides the type found by the path.
        var given = target.converter.ResultType ?? found;
        var taken = InputOf(target.target);

        // A member of a wider type may still hold the right thing when the game runs.
        return given is null || taken is null || taken.IsAssignableFrom(given) || given.IsAssignableFrom(taken)
            ? []
            :
            [
                $"\"{string.Join('.', target.paths)}\" gives {given.Name}, but \"{target.target.member}\" takes {taken.Name}.",
            ];
    }

    /// <summary>
    /// Each name is looked up on the type that the name before it gave. An empty path is no problem
    /// and ends at the start type; a broken one leaves the end null.
    /// </summary>
    private static string[] CheckPath(Type? start, IEnumerable<string> path, out Type? end)
    {
        end = start;
        foreach (var name in path)
        {
            var owner = end;
            end = new DataBinder.Wrapper().Init(owner, name);
            if (end is null)
                return [$"{owner?.Name ?? "A missing object"} has no member \"{name}\"."];
        }
        return [];
    }

    /// <summary>
    /// Init has to run first, because it sets up the wrapper whose InputType is read. Null means
    /// that nothing can be written to the member.
    /// </summary>
    private static Type? InputOf(DataBinder.Member member)
    {
        var wrapper = new DataBinder.Wrapper();
        wrapper.Init(member.TargetType, member.member);
        return wrapper.InputType;
    }
}
