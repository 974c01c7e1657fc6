/*
 * Uses reflection to find members of the target component that carry AutoAssignAttribute, and
 * gives each the first component in its scope that fits the member's type. Assign runs on waking,
 * so the target must be set by then, or Assign called again later. Fields are filled before
 * properties, and both go through AssignMember, which decides whether to search.
 */
using System.Reflection;

namespace Brindlemoor.Tools;

/// <summary>Fills the marked members of a component with components found in the scene when it wakes.</summary>
public sealed class AutoAssignFields : Component
{
    private const BindingFlags AllMembers =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public Component? component;

    public void Assign()
    {
        if (component is null)
            return;

        var type = component.GetType();
        foreach (var field in type.GetFields(AllMembers))
        {
            if (field.GetCustomAttribute<AutoAssignAttribute>(inherit: false) is { } mark)
                AssignMember(mark, field.FieldType, field.GetValue(component), found =>
                    field.SetValue(component, found)
                );
        }
        foreach (var property in type.GetProperties(AllMembers))
        {
            // A marked property needs a getter and a setter, since its current value is read even
            // when ignoreNonNull is false.
            if (property.GetCustomAttribute<AutoAssignAttribute>(inherit: false) is { } mark)
            {
                AssignMember(mark, property.PropertyType, property.GetValue(component), found =>
                    property.SetValue(component, found)
                );
            }
        }
    }

    protected override void OnWake() => Assign();

    private void AssignMember(AutoAssignAttribute mark, Type memberType, object? current, Action<object?> assign)
    {
        if (mark.ignoreNonNull && !memberType.IsValueType && current is not null)
            return;
        // A search that finds nothing assigns null, which clears a reference the member held
        // before.
        assign(Find(mark.scope, memberType));
    }

    private Component? Find(AutoAssignAttribute.Scope scope, Type memberType)
    {
        // Assign has already returned if component is null.
        var owner = component!.Owner;
        var candidates = scope switch
        {
            AutoAssignAttribute.Scope.Global => Scenes.FindAll<Component>(),
            AutoAssignAttribute.Scope.Parent => owner.GetAllInParents<Component>(),
            _ => owner.GetAllInChildren<Component>(includeInactive: true),
        };
        // The declared type may be a base class or an interface, as any instance of it matches.
        return candidates.FirstOrDefault(memberType.IsInstanceOfType);
    }
}
