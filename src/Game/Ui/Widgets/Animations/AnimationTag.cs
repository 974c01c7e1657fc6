namespace Halvex;

/// <summary>Marks a text that names one of the tags that the object's animated components offer.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AnimationTag : Attribute;
