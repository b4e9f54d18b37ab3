namespace Quillon.Common.Misc;

/// <summary>What is kept in a device's keychain: nothing so far.</summary>
public sealed class iOSKeychainData;
