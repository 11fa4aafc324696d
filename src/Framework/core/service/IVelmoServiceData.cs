namespace velmo.framework.service;

/// <summary>A data module of the framework service, kept under its tag in the service record and the slot blob.</summary>
public interface IVelmoServiceData
{
    void Init();

    void Finish();

    void LoadSystem(byte[]? data);

    byte[]? WriteSystem();

    void NewGame(int take);

    void LoadGame(byte[]? data);

    byte[]? WriteGame();

    string TAG { get; }
}
