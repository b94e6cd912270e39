namespace Pimbrook.Game.Services;

/// <summary>The catch-all of the ad and service layer: a failure ends the step and goes to the exception sink.</summary>
static class ServiceGuard
{
    public const string FunctionNotSet = "function not set";

    public static void Run(Action step, string context = FunctionNotSet)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            GeneralScript.SendExceptionEmail(e.Message, context);
        }
    }
}
