using System.Globalization;
using Zorvex.Backend.Security;

namespace Zorvex.Backend.Accounts;

/// <summary>The mail of a backend that runs inside the game: each one is a text file in a folder.</summary>
public sealed class FolderMailer(string folder, TimeProvider time) : IMailer
{
    public Task<bool> TrySendAsync(Mail mail)
    {
        string stamp = time.GetUtcNow().ToString("yyyy-MM-dd-HHmmss-fff", CultureInfo.InvariantCulture);
        string path = Path.Combine(folder, $"{stamp}-{Guid.NewGuid().ToString("N")[..6]}.eml");
        try
        {
            PrivateFiles.CreateIfMissing(path, $"To: {mail.To}\nSubject: {mail.Subject}\n\n{mail.Text}\n");
            return Task.FromResult(true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return Task.FromResult(false);
        }
    }
}
