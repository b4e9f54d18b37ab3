using System.Text;
using Engine.Animation;
using Engine.Tweening;
using R3;

/// <summary>The game's shared names, and its small functions on numbers and text.</summary>
public static class U
{
    /// <summary>Maps <paramref name="v"/> from one range onto another, clamped.</summary>
    public static float Remap(float imin, float imax, float omin, float omax, float v) =>
        Maths.Lerp(omin, omax, Maths.InverseLerp(imin, imax, v));

    public static Quaternion Remap(float imin, float imax, Quaternion omin, Quaternion omax, float v) =>
        Quaternion.Lerp(omin, omax, Maths.InverseLerp(imin, imax, v));

    public static float RoundTo2Decimals(float x) => MathF.Round(x * 100) / 100;

    /// <summary>Calls an action after some game time; disposing the result cancels it.</summary>
    public static IDisposable ActionAfter(float seconds, Action? action) =>
        Observable.Timer(TimeSpan.FromSeconds(seconds)).Subscribe(_ => action?.Invoke());

    /// <summary>Keeps the builder's first characters and writes a number behind them.</summary>
    public static string TextReBuilder(StringBuilder builder, int contextLength, float value)
    {
        builder.Length = contextLength;
        return builder.Append(value).ToString();
    }

    public static string TextClearBuilder(StringBuilder builder, int a, int b) => builder.Clear().Append($"{a} / {b}").ToString();

    public static string TextStringBuilder(StringBuilder builder, int a) => builder.Clear().Append(a).ToString();

    public static string TextStringBuilder(StringBuilder builder, string text) => builder.Clear().Append(text).ToString();

    /// <summary>The hashes of the characters' animator parameters.</summary>
    public static class Anim
    {
        public static readonly int states = Animator.Hash("states");
        public static readonly int idle = Animator.Hash("idle");
        public static readonly int alert = Animator.Hash("alert");
        public static readonly int run = Animator.Hash("run");
        public static readonly int loseTarget = Animator.Hash("loseTarget");
        public static readonly int dance = Animator.Hash("dance");
        public static readonly int jump = Animator.Hash("jump");
        public static readonly int caughtBlend = Animator.Hash("caughtBlend");
        public static readonly int idleBlend = Animator.Hash("idleBlend");
        public static readonly int offset = Animator.Hash("offset");
    }

    /// <summary>The scene tags.</summary>
    public static class Tags
    {
        public const string player = "player";
        public const string enemy = "enemy";
        public const string wall = "wall";
        public const string jumpingWall = "jumpingWall";
        public const string finish = "finish";
        public const string money = "money";
        public const string spikes = "spikes";
        public const string football = "football";
        public const string ball = "ball";
    }

    /// <summary>Operations on several tweens.</summary>
    public static class Tweens
    {
        /// <summary>Kills, without completing them, those that are there.</summary>
        public static void KillTweens(params ReadOnlySpan<Tween?> tweens)
        {
            foreach (var tween in tweens)
                tween?.Kill();
        }
    }
}
