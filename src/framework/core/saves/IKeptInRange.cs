namespace Gritwheel.Framework.Core.Saves;

/// <summary>A data model whose file may hold values that no game writes. Loading puts them right, or refuses the file.</summary>
public interface IKeptInRange
{
    /// <summary>Clamps what can be clamped.</summary>
    /// <returns>Why the file cannot be trusted at all, which makes it count as damaged; else null.</returns>
    string? KeepInRange();
}
