namespace Hearthvale.Shell;

public sealed partial class SaveScript
{
    /// <summary>
    /// Writes the lasting state of the game into the save file, once the main tutorial is complete and
    /// unless a reset blocked saving. A save that fails is logged and changes nothing else; the status
    /// line keeps the stage it reached.
    /// </summary>
    public void SaveData()
    {
        if (!SaveEnabled || !ManagementScript.TutorialMainCompleted || file is null) return;
        debugtext.Text = "Data Save Started";
        var record = new Save();
        foreach (var binding in SaveBindings.All) binding.Save(record, this);
        debugtext.Text = "Data Saving 1";
        debugtext.Text = "Data Saving 2";
        if (!file.TryWrite(record, out var error))
        {
            Log.Error(error ?? "The game could not be saved.");
            return;
        }
        debugtext.Text = "Data Saving 3";
        debugtext.Text = "Data Saved";
    }
}
