namespace Engine;

/// <summary>The keys that the application can ask about.</summary>
public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    Space,
    Return,
}
