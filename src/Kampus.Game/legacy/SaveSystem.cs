using Kampus.Platform.Core;

namespace Kampus.Game.Legacy;

/// <summary>A numbered save-slot store in the data folder; nothing in the game calls it.</summary>
public sealed class SaveSystem : Component
{
    public string savePathName = "";

    SaveSlotFiles Files => files ??= new SaveSlotFiles(Engine.DataFolder, Log);
    SaveSlotFiles? files;

    public void SaveData(SaveClass saveClass, int slot) => Files.Save(savePathName, slot, saveClass);

    public SaveClass? LoadData(int slot) => Files.Load(savePathName, slot);
}
