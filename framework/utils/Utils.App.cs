namespace Quillon.Common.Misc;

public static partial class Utils
{
    /// <summary>Version numbers, and the player's privacy consent.</summary>
    public static class App
    {
        private const string ConsentKey = "GDPRConsent";

        public static bool GdprConsent
        {
            get => Preferences.GetInt(ConsentKey) == 1;
            set => Preferences.SetInt(ConsentKey, value ? 1 : 0);
        }

        /// <summary>Reads the first two numbers of a text such as "v1.20.3 beta"; the third is always 0.</summary>
        public static (int Major, int Minor, int Patch) ParseVersion(string text)
        {
            var numbers = string.Concat(text.Where(letter => letter != ' ' && !char.IsAsciiLetter(letter))).Split('.');
            return (int.Parse(numbers[0]), int.Parse(numbers[1]), 0);
        }

        /// <summary>Compares number by number, which is no ordering of versions: 2.0 does not satisfy 1.5.</summary>
        public static bool IsVersionPlayable((int Major, int Minor, int Patch) needed, (int Major, int Minor, int Patch) app) =>
            app.Major >= needed.Major && app.Minor >= needed.Minor && app.Patch >= needed.Patch;
    }
}
