namespace Quillo;

/// <summary>A system whose canvases <see cref="MasterSystem.SetupUI"/> can bind by type.</summary>
public interface ISystemUseUI;

/// <summary>A system with one canvas bound by type.</summary>
public interface ISystemUseUI<T> : ISystemUseUI
{
    T canvas1 { get; set; }
}

/// <summary>A system with two canvases bound by type.</summary>
public interface ISystemUseUI<T1, T2> : ISystemUseUI
{
    T1 canvas1 { get; set; }

    T2 canvas2 { get; set; }
}
