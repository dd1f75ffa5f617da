// Placeholder entry point; the art pipeline replaces it.
return 0;
