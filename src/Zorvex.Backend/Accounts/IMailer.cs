namespace Zorvex.Backend.Accounts;

public sealed record Mail(string To, string Subject, string Text);

/// <summary>Delivers the mails that carry verification codes.</summary>
public interface IMailer
{
    /// <summary>False when the mail could not be handed on.</summary>
    Task<bool> TrySendAsync(Mail mail);
}
