namespace Korvessa.Tests.Desktop;

/// <summary>A test that opens a real window. It needs an X display, which the test script provides.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "There is no X display.";
        }
    }
}
