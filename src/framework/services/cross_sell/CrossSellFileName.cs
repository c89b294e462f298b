using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Gritwheel.Framework.Services.CrossSell;

/// <summary>
/// The file of a downloaded picture. Its name is made from the app's sku and the end of the address, both of which come from
/// the network, so only letters, digits and underscores of them are kept: the name stays inside the folder, the sku before the
/// one hyphen keeps the apps apart, and a picture's extension keeps it from being the stored document.
/// </summary>
static partial class CrossSellFileName
{
    const int LongestPlainSku = 40, LongestStem = 40;

    public static string For(string sku, string url)
    {
        var address = url.Split('?', '#')[0];
        var last = address[(address.LastIndexOf('/') + 1)..].ToLowerInvariant();
        var extension = Path.GetExtension(last) is ".png" or ".jpg" or ".jpeg" ? Path.GetExtension(last) : ".img";
        var stem = Plain(Path.GetFileNameWithoutExtension(last));
        return $"{SkuPart(sku)}-{(stem.Length == 0 ? "ad" : stem[..Math.Min(stem.Length, LongestStem)])}{extension}";
    }

    public static bool IsOurs(string? file) => file is not null && OurName().IsMatch(file);

    // Skus match ignoring case, so they name one file whatever their case. Any but a plain one is hashed, to a name too long
    // to be that of a plain one.
    static string SkuPart(string sku)
    {
        var lower = sku.ToLowerInvariant();
        return lower.Length is > 0 and <= LongestPlainSku && Plain(lower) == lower
            ? lower
            : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(lower)));
    }

    static string Plain(string text) => NotPlain().Replace(text, "_");

    [GeneratedRegex("[^a-z0-9_]")]
    private static partial Regex NotPlain();

    [GeneratedRegex(@"\A[a-z0-9_]{1,64}-[a-z0-9_]{1,40}\.(png|jpg|jpeg|img)\z")]
    private static partial Regex OurName();
}
