namespace Regolith.Engine.Storage;

/// <summary>The read-only files that come with the game.</summary>
public interface IResources
{
    /// <summary>A file's bytes by its path, such as <c>locales/en</c>; none if there is no such file.</summary>
    byte[]? Read(string path);
}
