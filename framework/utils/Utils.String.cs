namespace Quillon.Common.Misc;

public static partial class Utils
{
    /// <summary>Tests and makers of text.</summary>
    public static class String
    {
        public static bool DoesContainCyrillicSymbols(string text) =>
            text.Any(letter => letter is (>= 'А' and <= 'я') or 'ё' or 'Ё');

        /// <summary>Capitals and digits from a generator of their own, which leaves the game's draws as they are.</summary>
        public static string RandomString(int length) => new Random().GetString("ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789", length);
    }
}
