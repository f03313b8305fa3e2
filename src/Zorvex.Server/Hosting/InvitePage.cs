using System.Text.Encodings.Web;
using Zorvex.Backend.Requests;

namespace Zorvex.Server.Hosting;

/// <summary>The page behind an invite link: who invites, and how to take the link into the game.</summary>
internal static class InvitePage
{
    public const string Path = "/invitebike.html";

    private const int MaxNameLength = 40;

    private const string Style = """
        body { margin: 0; min-height: 100vh; display: grid; place-items: center; color: #fff;
               font: 18px/1.5 system-ui, sans-serif; background: linear-gradient(#2f8fe0, #a9d6f5) }
        main { max-width: 40em; margin: 1em; padding: 1.5em 2.5em; background: #18233d;
               border-left: 10px solid #ffc91f; border-radius: 10px }
        h1 { font-style: italic; line-height: 1.2; overflow-wrap: anywhere }
        code { display: block; padding: .8em 1em; color: #ffc91f; background: #0d1426; border-radius: 6px;
               overflow-wrap: anywhere; user-select: all }
        """;

    public static Task Serve(HttpContext http)
    {
        string id = http.Request.Query["id"].ToString();
        bool isValid = Forms.PlayerId.IsMatch(id);
        string content = isValid
            ? Invitation(
                http.Request,
                id,
                string.Concat(http.Request.Query["name"].ToString().EnumerateRunes().Take(MaxNameLength))
            )
            : "<h1>This invite is incomplete</h1><p>Ask your friend to send the link again.</p>";

        http.Response.StatusCode = isValid ? StatusCodes.Status200OK : StatusCodes.Status400BadRequest;
        http.Response.ContentType = "text/html; charset=utf-8";
        http.Response.Headers.ContentSecurityPolicy = "default-src 'none'; style-src 'unsafe-inline'";
        return http.Response.WriteAsync(
            $"""
            <!doctype html>
            <html lang="en">
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <title>An invite to Zorvex</title>
            <style>{Style}</style>
            <main>{content}</main>
            </html>
            """
        );
    }

    private static string Invitation(HttpRequest request, string id, string name)
    {
        string server = $"{request.Scheme}://{request.Host}{request.PathBase}";
        string link = $"{server}{Path}?id={id}&name={Uri.EscapeDataString(name)}";
        string command = $"./play --server {ForShell(server)} {ForShell(link)}";
        return $"""
            <h1>{ForPage(name == "" ? "A rider" : name)} wants to race you in Zorvex</h1>
            <p>Start the game with this command to become friends:</p>
            <code>{ForPage(command)}</code>
            <p>Already playing on this server? Add this id on the Friends screen:</p>
            <code>{id}</code>
            """;
    }

    private static string ForShell(string text) => $"'{text.Replace("'", "%27")}'";

    private static string ForPage(string text) => HtmlEncoder.Default.Encode(text);
}
