using System.Text;

namespace Orvane.Sdk.Foundation;

/// <summary>Credentials for the "Authorization" header.</summary>
public interface IHttpAuthentication
{
    string? GetAuthorizationHeaderValue();
}

/// <summary>The HTTP Basic scheme.</summary>
public sealed class BasicHttpAuthentication : IHttpAuthentication
{
    public string Username { get; set; } = "";

    public string Password { get; set; } = "";

    public string? GetAuthorizationHeaderValue()
    {
        if (Username?.IndexOf(':') is >= 0 and var colon)
        {
            // What follows the colon is most likely a password in the wrong field.
            FallbackLogger.Engine.LogError($"Invalid username '{Username[..colon]}:...'. Usernames cannot contain ':'.");
            return null;
        }

        return "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes($"{Username}:{Password}"));
    }
}
