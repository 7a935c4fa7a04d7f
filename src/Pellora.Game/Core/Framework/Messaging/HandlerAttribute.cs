namespace Pellora.Game.Core.Framework.Messaging;

/// <summary>Base of the attributes with which a method declares the message ids that it handles.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public class HandlerAttribute : Attribute;
