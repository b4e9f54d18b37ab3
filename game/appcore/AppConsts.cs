namespace Vantor.Larkspur.AppCore;

/// <summary>The names that start-up goes by.</summary>
public static class AppConsts
{
    public const string GameProd = "GameProd";
    public const string Loading = "Loading";
}
