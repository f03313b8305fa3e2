using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;
using Zorvex.Backend.Accounts;

namespace Zorvex.Server.Mailing;

/// <param name="Server">smtp://user:password@host:port, or smtps:// for TLS from the first byte.</param>
/// <param name="From">The sender that players see.</param>
public sealed record SmtpSettings(Uri Server, string From);

/// <summary>Hands mails to the operator's mail server, over TLS unless that is on this machine.</summary>
internal sealed class SmtpMailer(SmtpSettings? settings, ILogger log) : IMailer
{
    private const int PatienceMs = 10_000;

    public async Task<bool> TrySendAsync(Mail mail)
    {
        if (settings is null)
        {
            log.LogWarning("A player asked for a code by e-mail, but no mail server is set.");
            return false;
        }

        try
        {
            await Send(mail, settings);
            return true;
        }
        catch (Exception fault)
        {
            // A mail server's own words may quote the mail, and with it the code.
            log.LogWarning("A mail could not be sent: {Fault}", fault.GetType().Name);
            return false;
        }
    }

    private static async Task Send(Mail mail, SmtpSettings settings)
    {
        using var message = new MimeMessage
        {
            Subject = mail.Subject,
            Body = new TextPart { Text = mail.Text },
        };
        message.From.Add(MailboxAddress.Parse(settings.From));
        message.To.Add(new MailboxAddress("", mail.To));

        var server = settings.Server;
        var security =
            server.Scheme == "smtps" ? SecureSocketOptions.SslOnConnect
            : server.IsLoopback ? SecureSocketOptions.None
            : SecureSocketOptions.StartTls;

        using var client = new SmtpClient { Timeout = PatienceMs };
        await client.ConnectAsync(server.IdnHost, Math.Max(server.Port, 0), security);
        if (server.UserInfo.Split(':', 2) is [var user, var password])
            await client.AuthenticateAsync(Uri.UnescapeDataString(user), Uri.UnescapeDataString(password));
        await client.SendAsync(message);
        await client.DisconnectAsync(quit: true);
    }
}
