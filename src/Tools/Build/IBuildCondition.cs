namespace Brindlemoor.Tools;

/// <summary>Something that a build variant takes in or leaves out.</summary>
public interface IBuildCondition;
