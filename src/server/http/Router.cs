using Microsoft.AspNetCore.Http.Features;

namespace Velmora.Server;

/// <summary>Answers a request with an <see cref="IResult"/>, or with anything else to be sent as JSON.</summary>
internal delegate object Handler(Call call);

/// <summary>Maps handlers so that each gets a bounded body and a transaction, and a refusal becomes a reply.</summary>
internal sealed class Router(IEndpointRouteBuilder endpoints, Backend backend)
{
    private const int MaxBodyBytes = 1 << 20;

    /// <summary>Maps a request that anyone may make.</summary>
    public void Open(string method, string pattern, Handler handler) =>
        Map(method, pattern, handler, refusal => Results.Json(refusal.Body, Json.Options, statusCode: refusal.Status));

    /// <summary>Maps a page, whose refusals are pages too.</summary>
    public void Page(string method, string pattern, Handler handler) =>
        Map(
            method,
            pattern,
            handler,
            refusal => new HtmlPage("Sorry", Html.Paragraph(refusal.Message), refusal.Status)
        );

    /// <summary>Maps a request about a player, which only that player may make.</summary>
    public void ForPlayer(string method, string service, string resource, Handler handler) =>
        Open(
            method,
            $"/{service}/1/apps/{{app}}/players/{{player}}/{resource}",
            call =>
            {
                Identity.Authorize(call);
                return handler(call);
            }
        );

    private static async Task<byte[]> ReadBody(HttpContext context)
    {
        context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = MaxBodyBytes;
        try
        {
            using var body = new MemoryStream();
            await context.Request.Body.CopyToAsync(body, context.RequestAborted);
            return body.ToArray();
        }
        catch (Exception exception) when (exception is IOException or OperationCanceledException)
        {
            throw new Refusal(
                (exception as BadHttpRequestException)?.StatusCode ?? 400,
                "malformed",
                exception.Message
            );
        }
    }

    // Plain request delegates: typed ones would be compiled at every start.
    private void Map(string method, string pattern, Handler handler, Func<Refusal, IResult> refuse) =>
        endpoints.MapMethods(
            pattern,
            [method],
            async context => await (await Answer(context, handler, refuse)).ExecuteAsync(context)
        );

    private async Task<IResult> Answer(HttpContext context, Handler handler, Func<Refusal, IResult> refuse)
    {
        try
        {
            var call = new Call(backend, context, await ReadBody(context));
            backend.Database.Transact(backend.Players.EraseThoseDue);
            object answer = backend.Database.Transact(() => handler(call));
            return answer as IResult ?? Results.Bytes(Json.ToBytes(answer), "application/json");
        }
        catch (Refusal refusal)
        {
            return refuse(refusal);
        }
        catch (Exception exception)
        {
            if (!context.RequestAborted.IsCancellationRequested)
                backend.Warn($"The server could not answer {context.Request.Path}. {exception.Message}");
            return refuse(new Refusal(500, "server_error", "Something went wrong on the server."));
        }
    }
}
