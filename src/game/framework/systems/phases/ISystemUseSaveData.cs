/// <summary>A system that is asked to load its state once, while the scene is set up.</summary>
public interface ISystemUseSaveData
{
    void Save();

    void Load();
}
