namespace Quillon.Common.InfoSystems;

/// <summary>Marks an info system whose update hook runs every frame.</summary>
public interface ISystemWithUpdate;

/// <summary>Marks an info system whose fixed-update hook runs every physics step.</summary>
public interface ISystemWithFixedUpdate;

/// <summary>Marks an info system whose late-update hook runs late in every frame.</summary>
public interface ISystemWithLateUpdate;
