namespace Brindlemoor.LocalServices;

/// <summary>What a network can report about an ad that it was asked to show.</summary>
public enum AdSignal
{
    Displayed,
    DisplayFailed,
    Clicked,
    Rewarded,
    Closed,
}
