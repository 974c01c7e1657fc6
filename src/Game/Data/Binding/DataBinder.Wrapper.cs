namespace Brindlemoor.Data;

public sealed partial class DataBinder
{
    /// <summary>One member of a type, found by name. While unresolved it reads null and ignores writes.</summary>
    public sealed class Wrapper
    {
        private MemberAccessor? accessor;
        private string? member;

        public bool IsValid => accessor is not null;
        public bool IsStatic => accessor?.IsStatic ?? false;
        public Type? ReturnType => accessor?.ReturnType;

        /// <summary>The type that <see cref="SetValue"/> takes; null when the member cannot be written.</summary>
        public Type? InputType => accessor?.InputType;

        /// <summary>Looks for a field, else a property, else a method, and returns its type.</summary>
        public Type? Init(Type? type, string? name)
        {
            member = name;
            accessor = type is null || string.IsNullOrEmpty(name) ? null : MemberAccessor.Find(type, name);
            return ReturnType;
        }

        public object? GetValue(object? target) => Reaches(target) ? accessor?.Read(target) : null;

        public void SetValue(object? target, object? value)
        {
            if (Reaches(target))
                accessor?.Write(target, value);
        }

        /// <summary>Calls a method without arguments; a field or property does nothing.</summary>
        public void Invoke(object? target)
        {
            if (accessor?.Info is System.Reflection.MethodInfo)
                GetValue(target);
        }

        public override string ToString() =>
            $"Member Name: {member}\n Member: {accessor?.Info.Name} ({ReturnType}) ({accessor?.Info.MemberType})";

        private bool Reaches(object? target) => target is not null || IsStatic;
    }

    /// <summary>A path of members, each on the type of the one before.</summary>
    public sealed class WrapperChain
    {
        private Wrapper[] wrappers = [];

        public IReadOnlyList<Wrapper> Wrappers => wrappers;

        /// <summary>Resolves the path as far as it goes; the first unknown name and all after it are dropped.</summary>
        public void Init(Type? type, IEnumerable<string> path)
        {
            var resolved = new List<Wrapper>();
            foreach (var name in path)
            {
                var wrapper = new Wrapper();
                type = wrapper.Init(type, name);
                if (type is null)
                    break;
                resolved.Add(wrapper);
            }
            wrappers = [.. resolved];
        }

        public object? GetValue(object? data) => GetValue(data, wrappers.Length);

        /// <summary>Follows the first <paramref name="steps"/> members, stopping at a missing link.</summary>
        public object? GetValue(object? data, int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                data = wrappers[i].GetValue(data);
                if (data is null)
                    break;
            }
            return data;
        }
    }
}
