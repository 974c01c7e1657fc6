namespace Brindlemoor.Tools;

/// <summary>The base of conditions that a project defines for itself.</summary>
public abstract class ScriptableBuildCondition : IBuildCondition;
