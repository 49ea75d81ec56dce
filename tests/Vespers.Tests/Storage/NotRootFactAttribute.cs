namespace Vespers.Tests.Storage;

/// <summary>A fact that is skipped when the tests run as root, whom file permissions do not stop.</summary>
public sealed class NotRootFactAttribute : FactAttribute
{
    public NotRootFactAttribute()
    {
        if (Environment.UserName == "root")
        {
            Skip = "root ignores file permissions";
        }
    }
}
