using Karvelo.Content;

ContentLibrary.Register();
