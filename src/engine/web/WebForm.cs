using System.Text;

namespace Gritwheel.Engine;

/// <summary>Encodes form fields as the body of a POST.</summary>
public static class WebForm
{
    public static byte[] Encode(params (string Name, string Value)[] fields) => Encoding.ASCII.GetBytes(
        string.Join('&', fields.Select(field => $"{Uri.EscapeDataString(field.Name)}={Uri.EscapeDataString(field.Value)}")));
}
