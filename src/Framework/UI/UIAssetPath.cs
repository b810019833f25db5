namespace Moxtel.UI;

/// <summary>The resource names of the window library.</summary>
public static class UIAssetPath
{
    public const string UIPath = "UI";
    public const string UIDefault = "UIDefault";
    public const string Window = "Window";
    public const string UIBackground = "UIBackground";
}
