namespace Brindlemoor.Content;

/// <summary>The names of a figure's parts, which are what its clips move.</summary>
internal static class Limb
{
    /// <summary>The whole figure, pivoting between its feet.</summary>
    public const string Body = "Body";
    public const string Torso = "Torso";
    public const string Head = "Head";
    public const string Eyes = "Eyes";

    /// <summary>The right fist. What it holds lies along its +z.</summary>
    public const string Grip = "Grip";

    public static readonly (string Left, string Right) Arms = ("LeftArm", "RightArm");
    public static readonly (string Left, string Right) Legs = ("LeftLeg", "RightLeg");
    public static readonly (string Left, string Right) Wings = ("LeftWing", "RightWing");
}
