/*
 * Gives modules their install order, and the flags that ModuleSearcher tests against the current
 * build and platform.
 */
namespace Moxtel.Core;

/// <summary>Modules with lower values are installed first.</summary>
public enum Priority
{
    Highest = 5,
    High = 10,
    Simple = 100,
    Low = 1000,
}

[Flags]
public enum BuildType
{
    Debug = 1,
    Release = 2,
    /// <summary>
    /// 1 | 2 = 3, so HasFlag accepts either build.
    /// </summary>
    Any = Debug | Release,
}

[Flags]
public enum PlatformType
{
    Editor = 1,
    IOS = 2,
    Android = 4,
    Mobile = IOS | Android,
    Any = Editor | Mobile,
}
