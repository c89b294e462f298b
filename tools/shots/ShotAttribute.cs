namespace Gritwheel.Shots;

/// <summary>
/// Marks a static method that takes a <see cref="Studio"/> as a script, which is all it needs to be found and run.
/// <c>ShopShots.OpenCrate</c> is named "shop-open-crate", and so are its pictures.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute;
