using Raylib_cs;

namespace Vespers.Desktop.Loop;

/// <summary>Saves the frame being drawn as a PNG; call it after everything is drawn and before the frame is shown.</summary>
public static class ScreenshotWriter
{
    /// <returns>Null on success, else why it failed.</returns>
    public static string? Save(string path)
    {
        string fullPath = Path.GetFullPath(path);
        try
        {
            string? folder = Path.GetDirectoryName(fullPath);
            if (!string.IsNullOrEmpty(folder))
                Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"cannot create the folder of {fullPath}: {e.Message}";
        }

        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            return Raylib.ExportImage(image, fullPath) ? null : $"could not write {fullPath}";
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
